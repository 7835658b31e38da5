namespace Veltria.Game;

/// <summary>Builds the battle scene for the chosen story.</summary>
public static class BattleScene
{
    /// <summary>Degrees below the horizon.</summary>
    public const float CameraPitch = 25;

    public static SceneObject Build()
    {
        // The order matters: the board is sized by the set-up, and the units are put on the board.
        BATTLE_DATA.SetUp();
        var manager = new GameManager_BATTLE();
        return new SceneObject(
            "Battle_scene",
            MainCamera(),
            manager.Book_3d_Screen = new SceneObject("Book_3d_Screen").Hidden(),
            GridLayout.Build(new Grid_Base()),
            new Unit_Base().On("UNIT_BASE"),
            manager.On("GAME_MANAGER"),
            Ui.Screen(
                "Front_01_Canvas", Layers.UI,
                manager.Stage_title = new SceneObject("Stage_title"),
                manager.Button_Canvas = Ui.Group("Button_canvas").Hidden(),
                FrameRate()),
            manager.Message_box = Message_BOX.Create(),
            SceneChangerLayout.Build());
    }

    static Camera MainCamera()
    {
        const float Distance = 100;
        var (sin, cos) = MathF.SinCos(CameraPitch * Maths.RadiansPerDegree);
        var fieldOfView = 3 + 1.5f * BATTLE_DATA.Grid_NUM_XY.x;
        return new Camera { Perspective = true, FieldOfView = fieldOfView, Background = Theme.Dusk, Fog = Color.Black }
            .On("Main Camera").At(0, Distance * sin, -Distance * cos).Turned(CameraPitch, 0, 0);
    }

    static Label FrameRate()
    {
        var label = new Label { FontSize = 16, Color = Color.White.WithAlpha(0.5f) }.On("FPS_text").Sized(96, 24);
        return label.At(Screen.Width / 2 - 50, Screen.Height / 2 - 15).With(new FrameRateText(label));
    }
}
