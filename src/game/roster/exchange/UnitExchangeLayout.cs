/*
 * Builds the two exchange screens and refills them as the pick changes. Each factory makes its own
 * screen class and hands that screen's click method to Build, which sets the screen's fields while
 * it assembles the tree, so a screen can be opened only after Build has returned. From then on the
 * screen calls Fill with the picked units, which renews the rows and the figures in the alcove.
 * Places is shared by Build and Fill, and its order ties each figure to a pick.
 */
using static Veltria.Game.CHAR_DATA_battle;
using static Veltria.Game.TrainingUi;

namespace Veltria.Game;

/// <summary>The two screens that give units up for experience and for money.</summary>
public static class UnitExchangeLayout
{
    const float RowWidth = 650, RowPitch = 110;

    /// <summary>Where the first few of the picked units stand in the alcove, and how large.</summary>
    static readonly (float X, float Y, float Scale)[] Places = [(0, -8, 0.72f), (-140, 28, 0.56f), (140, 28, 0.56f)];

    public static UnitExchangeScreen ForExperience()
    {
        // The screen comes first because its click method is bound to this instance. The sentence
        // shown to the player has to agree with Worth in Unit_EXP_Change_scr, which pays by level.
        var screen = new Unit_EXP_Change_scr();
        return Build(screen, screen.Click_EXP_Change, "exp", "レベルが高いほど多くの経験値になります");
    }

    public static UnitExchangeScreen ForMoney()
    {
        var screen = new Unit_MONEY_Change_scr();
        return Build(screen, screen.Click_MONEY_Change, "money", "ランクが高いほど多くのお金になります");
    }

    public static void Fill(UnitExchangeScreen screen, battle_unit_dat_T[] units)
    {
        screen.LIST_scroll.SetRows(units.Select(Row), RowPitch, margin: -5, spare: RowPitch + 10);
        // Figure i shows pick i at Places[i].Scale. With two units picked, the third figure is
        // given null, and picks beyond the third appear in the rows alone.
        foreach (var (i, standee) in screen.Standees.Index())
            standee.ShowStanding(units.ElementAtOrDefault(i)?.Kind, AlcoveScreen.FigureZoom * Places[i].Scale);
    }

    /// <summary>
    /// The card is 10 lower than the pitch, 100 against 110, which leaves the gap between rows.
    /// </summary>
    static Picture Row(battle_unit_dat_T unit) => Ui.Frame("card", RowWidth, RowPitch - 10,
        RosterUi.Plate(unit.rank.Ground(), 80, 80, Ui.Image("unit_img", unit.Kind.Shown(unit.Kind.IconPath), 76, 76)).Named("Img_frame")
            .Pinned(Anchor.Left, 10, 2),
        RosterUi.Name(32, Anchor.Left, unit.custom_name).Sized(RowWidth - 130, 44).Pinned(Anchor.Left, 106, 2));

    static UnitExchangeScreen Build(UnitExchangeScreen screen, Action exchange, string icon, string rule)
    {
        // One figure for each place, in the same order, since Fill looks up the scale by index.
        // Reverse below yields a new sequence and leaves this array as it is. The limit of 100 in
        // the note's text repeats MostAtOnce in UnitExchangeScreen, so the two change together.
        screen.Standees = [.. Places.Select(place => RosterUi.Standee("Unit_img").At(place.X, place.Y))];
        return UnitScreen(screen, "exchange", Figures(screen.Standees.Reverse()).At(0, FloorY),
            Ui.Frame("plate", Width, 56, Ui.Text(rule, 24, color: Theme.Paper)).At(0, HeadY),
            Ui.Frame("inset", Width, 416,
                screen.EmptyNote = RosterUi.Vacancy(Ui.Icon(icon, 160), "手放すユニットを選んでください\n(一度に100体まで)"),
                screen.LIST_scroll = Ui.VerticalScroll("Rows", Width - 20, 392)).At(0, 36),
            Ui.Text("抽出したユニットはいなくなります", 22, color: Theme.DarkWood).At(0, -198),
            Deal(Decision(screen, "抽出する", exchange), icon, out screen.Now_text, out screen.Get_text));
    }
}
