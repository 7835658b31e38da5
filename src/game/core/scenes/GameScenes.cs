namespace Veltria.Game;

/// <summary>Every scene's path, and the layout that builds it.</summary>
public static class GameScenes
{
    public const string Title = "Assets/Scenes/OP/OP";
    public const string Story = "Assets/Scenes/Story/StorySelect_scene";
    public const string Cafe = "Assets/Scenes/Cafe/Cafe_main_scene";
    public const string Assembly = "Assets/Scenes/Assembly/Assembly_scene";
    public const string Shop = "Assets/Scenes/Shop/Shop";
    public const string Gacha = "Assets/Scenes/Gacha/Gacha_scene";
    public const string GachaPerformance = "Assets/Scenes/Gacha/Gacha_paform";
    public const string Config = "Assets/Scenes/Config/Config";
    public const string Talk = "Assets/Scenes/Story/Talk_scene";
    public const string Battle = "Assets/Scenes/Battle/Battle_scene";

    public static SceneObject Build(string path) => path switch
    {
        Shop => ShopLayout.Build(),
        Gacha => GachaLayout.Build(),
        GachaPerformance => GachaShowLayout.Build(),
        Title => TitleLayout.Build(),
        Battle => BattleScene.Build(),
        Cafe => CafeLayout.Build(),
        Story => StoryLayout.Build(),
        Talk => TalkLayout.Build("Talk/opening_day", Talk_main.TALK_CHAR_KND.SORKA, Talk_main.TALK_CHAR_KND.FENNOLT),
        Config => ConfigLayout.Build(),
        Assembly => AssemblyLayout.Build(),
        _ => throw new ArgumentException($"There is no scene \"{path}\".", nameof(path)),
    };
}
