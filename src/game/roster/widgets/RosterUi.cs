using static Veltria.Game.CHAR_DATA_battle;

namespace Veltria.Game;

/// <summary>The pieces that the roster's screens share.</summary>
public static class RosterUi
{
    /// <summary>
    /// The size of the large windows, which cover one another exactly, and the height of their centre: they keep 32 px from the
    /// screen's sides and foot, and leave room above for the title plaque.
    /// </summary>
    public const float WindowWidth = 1536, WindowHeight = 820, WindowY = -8;

    /// <summary>The height of a list window's header row, which flanks the title plaque.</summary>
    public const float HeaderY = 338;

    public static Color Rose => Color.Hex(0xF2A68C);
    public static Color Lilac => Color.Hex(0xBBA5E0);
    public static Color Mint => Color.Hex(0xA5D6A0);
    public static Color Honey => Color.Hex(0xF5D27A);
    public static Color Sky => Color.Hex(0x9CCFE0);

    /// <summary>The tint of a button that lacks something.</summary>
    public static Color Refusing => Color.Hex(0xFF8478);

    /// <summary>A coloured ground with a burst of light, on which even the blackest creature shows. It clips what it holds.</summary>
    public static Picture Stage(float width, float height, Color ground, params IEnumerable<ISceneNode> children)
    {
        var reach = MathF.Max(width, height) * 1.05f;
        return Plate(ground, width, height, [Ui.Image("Rays", "Img/Roster/rays", reach, reach), .. children]).Named("Stage").Clipping();
    }

    /// <summary>A round stand for a figure, whose feet go at about its centre.</summary>
    public static Picture Podium(float width) => Ui.Image("Podium", "Img/Roster/podium", width, width);

    /// <summary>A rounded rectangle of one colour.</summary>
    public static Picture Plate(Color color, float width, float height, params IEnumerable<ISceneNode> children) =>
        Ui.Frame("rounded", width, height, children).Tinted(color);

    /// <summary>A label for a unit's or a member's name, which may be long and may have been typed by the player.</summary>
    public static Label Name(float size, Vector2? align = null, string name = "") =>
        Ui.Text(name, size, align).Verbatim().Condensed().Named("Name_text");

    /// <summary>Says what is missing, in the middle of an empty area.</summary>
    public static SceneObject Vacancy(Picture picture, string advice) => new("Vacancy",
        picture.At(0, 70),
        Ui.Text(advice, 26, color: Theme.DarkWood).At(0, -80));

    /// <summary>A spell slot's number on its colour. Slot 0 is the normal attack, and the four that chips fit follow it.</summary>
    public static Picture SlotNumber(int slot, float size) =>
        Plate(GAME_DATA.SPELL_COLOR[slot], size, size, slot == 0 ? Ui.Icon("sword", size * 0.8f) : Ui.Outlined($"{slot}", size * 0.6f))
            .Named("NUM_frame");

    /// <summary>The glow on whatever is chosen.</summary>
    public static SceneObject Highlight() => Ui.Frame("outline", 0, 0,
        Plate(Theme.Reward.WithAlpha(0.12f), 0, 0).Filling(3, 3),
        Ui.Frame("outline", 0, 0).Tinted(Theme.Action).Filling(3, 3)).Tinted(Theme.Action).Named("Sel_img").Filling(-3, -3).Object;

    /// <summary>A hidden card that grows in when it is shown, and takes the pointer from what lies under it.</summary>
    public static SceneObject PopUp(string name, float width, float height, params IEnumerable<ISceneNode> children) =>
        Ui.Frame("card_selected", width, height, children).Named(name).With(new Touchable()).With(new PopIn()).Hidden().Object;

    /// <summary>Turns a button red, and deaf, until it is ready.</summary>
    public static void ShowReadiness(this Button button, bool ready) =>
        (button.Interactable, button.Face!.Color) = (ready, ready ? Color.White : Refusing);

    /// <summary>An empty picture whose position is where a figure's feet go.</summary>
    public static Picture Standee(string name) => Ui.Image(name, null, 0, 0).Pivoted(Anchor.Bottom);

    /// <summary>Shows a kind standing, at its own size times its icon scale times <paramref name="zoom"/>; or nobody.</summary>
    public static void ShowStanding(this Picture picture, Unit_base_dat_T? kind, float zoom)
    {
        picture.Sprite = Assets.Sprite(kind?.Shown(kind.StandPath) ?? "Img/Common/None_image");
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
        .Holding(letters = Ui.Outlined("", size * 0.46f).Condensed().Sized(size * 0.66f, size * 0.5f).At(0, size * 0.07f));

    /// <summary>A nearly screen-sized modal window. Its ground is opaque, or what lies beneath would peep out round the edges.</summary>
    public static SceneObject LargeWindow(string name, string title, Action? onClose, params IEnumerable<ISceneNode> children) =>
        Ui.Screen(name, Layers.WINDOW,
            Ui.Blocker("Ground", Color.Hex(0x38261C)),
            Ui.Window("Window", title, WindowWidth, WindowHeight, onClose, children).At(0, WindowY)).Hidden().Object;

    /// <summary>The large window of a list, which is closed by confirming. Its header row is at <see cref="HeaderY"/>.</summary>
    public static SceneObject ListWindow(string name, string title, Action onDone, params IEnumerable<ISceneNode> children) =>
        LargeWindow(name, title, onClose: null, [DoneButton(onDone).At(622, HeaderY), .. children]);

    public static Button DoneButton(Action onClick) => Ui.Button("決定", onClick, ButtonStyle.Confirm, "check").Named("Done").Sized(220, 76);

    /// <summary>The advice and the counter of picks, in a list window's header row. The advice lies just under the plaque.</summary>
    public static SceneObject ListHeader(string icon, out Label hint, out Figure counter) => new("Header",
        hint = Ui.Text("", 22, Anchor.Left, Theme.DarkWood).Sized(480, 56).At(40, HeaderY - 8),
        counter = Ui.Figure(icon, 190).Named("Sel_NUM_Frame").At(400, HeaderY));
}
