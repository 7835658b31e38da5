using static Veltria.Game.GameManager_BATTLE;
using static Veltria.Game.Spell_State;

namespace Veltria.Game.Tests;

/// <summary>
/// What hangs over the board, judged from what the engine drew: each unit's HP bar with its status badge, the text of its order, and the
/// name of a spell as it is cast. None of them lies on another, so that every text reads whole and every bar is told from its neighbour's.
/// </summary>
public sealed class BattleLabelTests : Arena
{
    /// <summary>
    /// Units one to a row in a column, the back ones' labels straight above the front ones' bars: every order is given through the
    /// menu, a spell, a defence, a second spell and a move in turn, and the turn is watched frame by frame, spell names and all.
    /// </summary>
    [Theory]
    [InlineData(1, 5)]
    [InlineData(2, 5)]
    [InlineData(3, 5)]
    [InlineData(4, 5)]
    [InlineData(5, 5)]
    [InlineData(3, 3)]
    public void No_label_over_the_board_lies_on_another(int units, int rows)
    {
        Begin(units, units, rows);
        foreach (var unit in Unit_Base.AllUnits) unit.Set_Buff(BUFF_KND.POISON, -2, 5, 0);
        foreach (var friend in Friends) (friend.spell_knd[1], friend.spell_knd[2]) = (SPELL_KND.MONOCHROME_RAY, SPELL_KND.SLASH_POISON);
        Game.Wait(2);
        Assert.Equal(2 * units, AssertApart("the main phase").Count);

        foreach (var (i, friend) in Friends.Index())
        {
            Game.ClickAndWait($"F_Unit_Button_{i:D2}");
            AssertApart($"the close shot of {friend.Object.Name}");
            switch (i % 4)
            {
                case 0 or 2:
                    Game.ClickAndWait(i == 0 ? "Spell_01" : "Spell_02");
                    AssertApart($"the range of {friend.ActionText}");
                    Game.ClickAndWait("DECISION_BUTTON");
                    break;
                case 1:
                    Game.ClickAndWait("Defence");
                    break;
                default:
                    Game.ClickAndWait("Move");
                    AssertApart("the move step");
                    Game.ClickAndWait($"STAGE_GRID_{friend.Grid_XY.x + 1:D2}-{friend.Grid_XY.y:D2}", "移動先決定");
                    break;
            }
        }

        Game.Wait(1);
        string[] orders = ["モノクロム・レイ", "防御", "毒斬スラッシュ", "移動"];
        Assert.Equal(orders.Take(units), Friends.Take(orders.Length).Select(friend => friend.ActionText));
        AssertApart("the main phase with every order given");

        var (banners, frame) = (0, 0);
        Game.PlayTurn(() =>
        {
            if (Battle_Phase != BATTLE_PHASE.BATTLE) return;
            banners += AssertApart($"frame {++frame} of the battle phase").Count(label => label.Name.StartsWith("SPELL_NAME"));
        });
        Assert.True(banners > 0, "No spell's name was shown.");
    }

    /// <summary>
    /// Asserts that no two labels over the board were drawn on each other, and that each bar lies nearer the top of its own unit's
    /// figure, as far as that is drawn, than of any other; and gives the labels that were drawn.
    /// </summary>
    List<SceneObject> AssertApart(string when)
    {
        var survey = Game.Engine.Survey().Where(seen => seen.Component is Picture or Label).ToList();
        var drawn = Drawn(survey, Scenes.Current.Find("EFFECT_BASE/SPELL_NAME")!.Children
            .Concat(Unit_Base.AllUnits.SelectMany(unit => new[] { unit.Object.Find("Overhead")!, unit.Object.Find("Action_text")! }))).ToList();
        foreach (var (i, (label, area)) in drawn.Index())
            foreach (var (other, theirs) in drawn.Skip(i + 1))
                Assert.False(area.Overlaps(theirs), $"In {when}, {Describe(label)} at {Show(area)} lies on {Describe(other)} at {Show(theirs)}.");

        // The top of each figure as far as it is drawn.
        var heads = Drawn(survey, Unit_Base.AllUnits.Select(unit => unit.Object.Find("Unit_3D")!))
            .ToDictionary(figure => figure.Key.Above<Unit>()!, figure => new Vector2(figure.Value.Centre.X, figure.Value.Max.Y));
        foreach (var (bar, area) in drawn.Where(label => label.Key.Name == "Overhead"))
        {
            var own = bar.Above<Unit>()!;
            Assert.True(heads.ContainsKey(own), $"In {when}, the bar of {own.Object.Name} is drawn at {Show(area)}, while the unit is out of the picture.");
            var nearest = heads.MinBy(head => (Distance(head.Value), head.Key != own)).Key;
            Assert.True(nearest == own,
                $"In {when}, the bar of {own.Object.Name} at {Show(area)} lies nearer the head of {nearest.Object.Name} at {heads[nearest]} than its own at {heads[own]}.");

            float Distance(Vector2 head) => Vector2.Distance(Vector2.Clamp(head, area.Min, area.Max), head);
        }

        return [.. drawn.Select(label => label.Key)];

        static string Describe(SceneObject label) =>
            $"{label.Above<Unit>()?.Object.Name ?? ""}/{label.Name} {label.Find("NAME")?.Get<Label>().Text ?? label.TryGet<Label>()?.Text}".Trim('/', ' ');
    }

    static string Show(Rect area) => $"({area.Min.X:0}, {area.Min.Y:0})-({area.Max.X:0}, {area.Max.Y:0})";

    /// <summary>Where the engine drew each of the things, and all below it; those that it drew nothing of are left out.</summary>
    static Dictionary<SceneObject, Rect> Drawn(List<Surveyed> survey, IEnumerable<SceneObject> things)
    {
        HashSet<SceneObject> wanted = [.. things];
        Dictionary<SceneObject, Rect> drawn = [];
        foreach (var (component, area) in survey)
            for (var node = component.Object; node is not null; node = node.Parent)
            {
                if (!wanted.Contains(node)) continue;
                drawn[node] = drawn.TryGetValue(node, out var so_far) ? new(Vector2.Min(so_far.Min, area.Min), Vector2.Max(so_far.Max, area.Max)) : area;
                break;
            }

        return drawn;
    }
}
