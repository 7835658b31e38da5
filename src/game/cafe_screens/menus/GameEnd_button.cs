using static Veltria.Game.SE_control;

namespace Veltria.Game;

/// <summary>Saves the cafe and returns to the title. The left menu keeps this button hidden.</summary>
public sealed class GameEnd_button : Component
{
    public void Click_Button()
    {
        Set_SE(SE_KND.BUTTON_05);
        GameManager_CAFE.Save_CAFE();
        SceneChanger.Changer_Scene(SceneChanger.SCENE_KND.OP);
    }
}
