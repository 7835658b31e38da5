using MyTouches;

namespace Veltria.Game;

/// <summary>The game as the engine sees it: what wakes at start-up, which scenes there are, and what happens on closing.</summary>
public sealed class VeltriaGame : IGame
{
    public const string Title = "Veltriaカフェ";

    public IEnumerable<string> FirstPictures => TitleLayout.Pictures;

    public void Start()
    {
        Cryptor.Configure(Host.Current.Settings);
        GAME_DATA.StartClock();
        SAVE_DAT_scr.StartUp();
        SE_control.LoadClips();
        Scenes.Persistent.AddChild(new INI_script().On("INI").With(new MyTouch()).With(new Upkeep()).Holding(SaveNoticeLayout.Build()));
        Scenes.Load(GameScenes.Title);
    }

    public SceneObject BuildScene(string path) => GameScenes.Build(path);

    public void Close()
    {
        try
        {
            Scenes.Current.Below<ISavesOnClosing>().FirstOrDefault()?.SaveOnClosing();
        }
        finally
        {
            // Writes nothing if the scene has just saved, and keeps the player's progress if the scene could not.
            SAVE_DAT_scr.Save_SaveData();
        }
    }

    /// <summary>What runs on every frame of every scene.</summary>
    sealed class Upkeep : Component
    {
        protected override void OnFrame()
        {
            GAME_DATA.calc_Change_Date();
            BGM_control.CheckLoop();
        }
    }
}
