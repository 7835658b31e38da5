using static Veltria.Game.CHAR_DATA_battle;

namespace Veltria.Game;

/// <summary>The pieces that the roster's screens share.</summary>
public static class RosterUi
{
    /// <summary>A coloured ground with a burst of light, on which even the blackest creature shows. It clips what it holds.</summary>
    public static Picture Stage(float width, float height, Color ground, params IEnumerable<ISceneNode> children)
    {
        var reach = MathF.Max(width, height) * 1.05f;
        return Plate(ground, width, height, [Ui.Image("Rays", "Img/Roster/rays", reach, reach), .. children]).Named("Stage").Clipping();
    }

    /// <summary>A round stand for a figure, whose feet go at about its centre.</summary>
    public static Picture Podium(float width) => Ui.Image("Podium", "Img/Roster/podium", width, width);

    /// <summary>A rounded rectangle of one colour.</summary>
    public static Picture Plate(Color color, float width, float height, params IEnumerable<ISceneNode> children)
    {
        var plate = Ui.Frame("rounded", width, height, children);
        plate.Color = color;
        return plate;
    }

    /// <summary>An empty picture whose position is where a figure's feet go.</summary>
    public static Picture Standee(string name) => Ui.Image(name, null, 0, 0).Pivoted(Anchor.Bottom);

    /// <summary>Shows a kind standing, at its own size times its icon scale times <paramref name="zoom"/>; or nobody.</summary>
    public static void ShowStanding(this Picture picture, Unit_base_dat_T? kind, float zoom)
    {
        picture.Sprite = Assets.Sprite(kind?.StandPath ?? "Img/Common/None_image");
        picture.Scaled((kind?.Icon_scale ?? 1) * zoom).UseNativeSize();
    }

    /// <summary>The ground that a unit of this rank stands on.</summary>
    public static Color Ground(this RANK_KND rank) => Color.Hex(rank switch
    {
        RANK_KND.E => 0xD8C7A8u,
        RANK_KND.D => 0xB5D69Cu,
        RANK_KND.C => 0x9ED6C4u,
        RANK_KND.B => 0x9CC6E8u,
        RANK_KND.A => 0xBBA5E0u,
        RANK_KND.S => 0xF5D27Au,
        RANK_KND.SS => 0xF7B577u,
        RANK_KND.SSS => 0xF2A0A8u,
        RANK_KND.X => 0xD692DEu,
        RANK_KND.XX => 0x6FD0D6u,
        RANK_KND.XXX => 0x94A0F0u,
        RANK_KND.LE => 0xFFE45Cu,
        _ => 0xE6D6B8u,
    });

    /// <summary>A rosette with a rank's letters.</summary>
    public static Picture RankMedal(float size, out Label letters) => Ui.Image("Rank", "Img/Roster/rank_medal", size, size)
        .Holding(letters = Ui.Outlined("", size * 0.42f).Sized(size * 0.7f, size * 0.5f).At(0, size * 0.07f));

    /// <summary>The nearly screen-sized modal window of a list. Its header row is at y = 352.</summary>
    public static SceneObject ListWindow(string name, string title, Action onDone, params IEnumerable<ISceneNode> children)
    {
        var done = Ui.Button("決定", onDone, ButtonStyle.Confirm, "check").Named("Done").Sized(220, 76).At(600, 352);
        // Opaque, or the title of the window beneath would peep out beside this one's.
        var ground = Ui.Blocker("Ground", Color.Hex(0x38261C));
        return Ui.Screen(name, Layers.WINDOW, ground, Ui.Window("Window", title, 1560, 860, onClose: null, [done, .. children]).At(0, -12))
            .Hidden().Object;
    }
}
