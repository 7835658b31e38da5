/*
 * Builds the chamber and gives Unit_Fusion the parts that the performance moves: seats for the
 * materials, tablets for the abilities, the plaque and the effects. Nothing is played here. Seats
 * and tablets are kept in arrays whose index also picks the clip names and the core colour, so
 * their order matters. Positions come from OnCircle, which the front screen's ring of slots uses
 * too.
 */
using static Veltria.Game.FusionLayout;

namespace Veltria.Game;

/// <summary>The moonlit chamber in which a fusion is performed. The hub of its wheel is the middle of the screen.</summary>
public static class FusionStageLayout
{
    const float WheelRadius = 370;
    const int CoreColours = 3;

    /// <summary>Clockwise from the top, in an order that keeps a few materials evenly spread. The core's clips repeat them.</summary>
    static readonly float[] SeatAngles = [-72, 72, 0, -144, 144, -36, 36, -108, 108];

    public static SceneObject Build(Unit_Fusion fusion)
    {
        // Seat i stands at SeatAngles[i], and with few materials the early angles are the ones
        // that count: -72, 72 and 0 for the first three.
        fusion.Ability_unit_img = [.. SeatAngles.Select(Seat)];
        fusion.Get_Ability_frame = [.. Enumerable.Range(0, CHAR_DATA_battle.ABILITY_FREE_NUM).Select(Tablet)];
        // The banner is a child of the plaque, so it appears and moves with it. Its offset is from
        // the plaque: -344 + 712 = 368 on the screen.
        fusion.BirthPlaque = Ui.TitleBar("", 560).At(0, -344).Holding(
            Ui.Image("Banner", $"{Art}/tablet", 700, 140).At(0, 712)
                .Holding(Ui.Outlined("新しいコアの誕生！", 48, color: Theme.Paper)));
        fusion.BirthPlaque.Label.Verbatim();

        return new SceneObject("Cheack_Fusion_screen",
            Ui.Backdrop($"{Art}/chamber"),
            fusion.IdleEffect = Effect("Idle"),
            fusion.GloryEffect = Effect("Glory"),
            new SceneObject("Dais", fusion.Cheack_unit_img = RosterUi.Standee("Cheack_unit_img")).At(0, -272).Scaled(0.86f),
            fusion.Fusion_Perform_Menu = new SceneObject("Fusion_Perform_Menu",
                fusion.GatherEffect = Effect("Gather"),
                new SceneObject("Seats", fusion.Ability_unit_img),
                fusion.D2_eff_obj = Effect("Merge"),
                Ui.Button("スキップ", fusion.Skip_Fusion_Perform, ButtonStyle.Plain, "arrow_right")
                    .Named("Skip_button").Sized(240, 76).At(648, -380)),
            fusion.Ability_Perform_Screen = new SceneObject("Ability_Perform_Screen",
                new SceneObject("Tablets", fusion.Get_Ability_frame.Reverse()),
                fusion.BirthPlaque,
                fusion.D4_eff_obj = Effect("Birth")),
            fusion.Perform_text = Ui.Outlined("", 24, Anchor.Left, Theme.Paper).Named("Perform_text").At(-768, -402));
    }

    /// <summary>A point of a circle, by its angle clockwise from the top.</summary>
    public static Vector2 OnCircle(float degrees, float radius)
    {
        // Sine gives x and cosine y, the reverse of the usual order, which puts 0 degrees at the
        // top and 90 at the right. At -72 degrees and radius 370 the point is about (-352, 114).
        var (sin, cos) = MathF.SinCos(degrees * Maths.RadiansPerDegree);
        return new Vector2(sin, cos) * radius;
    }

    static MaterialSeat Seat(float angle, int index)
    {
        var place = OnCircle(angle, WheelRadius);
        // The clip names carry the seat's index, so seat 4 uses start_4 and end_4, and the model
        // needs a pair for each seat.
        var seat = new MaterialSeat($"start_{index}", $"end_{index}");
        // The core hangs under its seat but is shifted back by the seat's own place, so its origin
        // is the hub and its clips can move it from there. Colours repeat every three seats: 0, 3
        // and 6 share core_0.
        var core = new Rig { Model = $"{Art}/core_{index % CoreColours}" }.On("Unit_Fusion").At(-place.X, -place.Y);
        return seat.On($"Ability_unit_img_{index}").At(place.X, place.Y).Holding(
            seat.Light = Ui.Image("Light", $"{Art}/socket_light", 220, 220),
            seat.unit_img = Ui.Image("unit_img", null, 104, 104),
            seat.Core = core.Object.Add<Model_MotionPlayer>(),
            seat.D_eff = Effect("Wake"),
            seat.ability_text = Ui.Outlined("", 30).Named("ability_text").Sized(220, 44).At(0, -84));
    }

    static AbilityTablet Tablet(int index)
    {
        var tablet = new AbilityTablet();
        // Tablets get no position here, so all of them start at the middle of their parent.
        return tablet.On($"Get_Ability_frame_{index}").Holding(
            tablet.frame = Ui.Image("frame", $"{Art}/tablet", 560, 112),
            tablet.ability_text = Ui.Text("", 38).Named("ability_text").Sized(360, 56),
            tablet.D3_eff = Effect("Link"));
    }

    /// <summary>
    /// The name is both the effect's path and the object's name.
    /// </summary>
    static Emitter Effect(string name) => new Emitter($"Effect/Fusion/{name}").On(name);
}
