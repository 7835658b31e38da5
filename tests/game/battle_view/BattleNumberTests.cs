using static Veltria.Game.Spell_State;

namespace Veltria.Game.Tests;

/// <summary>The numbers and words of the hits, judged frame by frame from what the engine drew.</summary>
public sealed class BattleNumberTests : Arena
{
    /// <summary>
    /// A spell on the front foe, then a second unit's combo on the foe next to it, watched frame by frame in what is drawn: each number
    /// stands by the unit that it was dealt to and goes out of the picture with it, clear of the other numbers, of the hit words, of the
    /// other units, of every HP bar and badge and of the controls.
    /// </summary>
    [Theory]
    [InlineData(SPELL_KND.HORMING_ATTACK, false)]
    [InlineData(SPELL_KND.HORMING_ATTACK, true)]
    [InlineData(SPELL_KND.SLASH_POISON, false)]
    [InlineData(SPELL_KND.SLASH_01, true)]
    public void The_hits_of_a_combo_stand_apart_on_their_targets(SPELL_KND spell, bool critical)
    {
        Begin(friends: 2, foes: 3);
        foreach (var (row, foe) in Foes.Index()) foe.short_MOVE_unit(new(3 + row % 2, row));
        // A blow of the nearest reach is aimed from the unit's own cell.
        Cast(Friends[0], spell, spell.Row().range_knd == DAMAGE_RANGE_KND.NORMAL ? null : Foes[0]);
        Cast(Friends[1], SPELL_KND.HORMING_ATTACK, Foes[1]);
        if (critical) Friends[0].CRI = 100;

        var (shown, words, _, _) = WatchTheNumbers();
        // Every hit deals damage, and every hit's number is drawn.
        var hits = spell.Row().damage_time.Count + SPELL_KND.HORMING_ATTACK.Row().damage_time.Count;
        Assert.True(shown.Count >= hits, $"Only {shown.Count} numbers were drawn for {hits} hits.");
        Assert.True(shown.Values.Count(owner => owner is not null) > shown.Count / 2, "The numbers could not be told apart by the hits.");
        Assert.True(!critical || words > 0, "No critical hit was shown.");
    }

    /// <summary>
    /// Two units land critical homing strikes, eleven hits each, on a foe packed among four others: the numbers of both crowd one unit,
    /// with its neighbours' figures and bars all round it and a word for every hit. Each seed scatters the hits differently.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    [InlineData(6)]
    public void The_numbers_of_two_critical_combos_on_a_crowded_foe_never_lie_on_each_other(int seed)
    {
        Dice.Seed(seed);
        BeginTheCrowd();
        var (shown, words, _, _) = WatchTheNumbers();
        var hits = 2 * SPELL_KND.HORMING_ATTACK.Row().damage_time.Count;
        Assert.True(shown.Count(number => number.Value == Foes[0]) == hits, $"{shown.Count} numbers were drawn for {hits} hits.");
        Assert.True(words > 0, "No critical hit was shown.");
    }

    /// <summary>
    /// Two critical combos on a foe hemmed in on all eight sides, whose neighbours fill every place near it in a close shot: each number
    /// is still drawn whole for a quarter of a second, over them, before it gives way.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(5)]
    [InlineData(9)]
    public void A_foe_hemmed_in_on_every_side_has_each_number_drawn_whole_long_enough_to_be_read(int seed)
    {
        Dice.Seed(seed);
        BeginTheCrowd(hemmedIn: true);
        var (shown, _, _, _) = WatchTheNumbers();
        var hits = 2 * SPELL_KND.HORMING_ATTACK.Row().damage_time.Count;
        Assert.True(shown.Count(number => number.Value == Foes[0]) == hits, $"{shown.Count} numbers were drawn for {hits} hits.");
    }

    /// <summary>
    /// Every unit of a full board strikes with a critical combo, at one of two foes: however many numbers crowd them, each is drawn whole
    /// long enough to be read, as the watch checks, and apart from the others.
    /// </summary>
    [Theory]
    [InlineData(9, 3)]
    [InlineData(10, 5)]
    public void However_crowded_the_board_every_number_is_drawn_whole_long_enough_to_be_read(int units, int rows)
    {
        Dice.Seed(1);
        Begin(units, units, rows);
        foreach (var foe in Foes.Take(2)) foe.MAX_HP = foe.NOW_MAX_HP = foe.HP = 90000;
        foreach (var (i, friend) in Friends.Index())
        {
            Cast(friend, SPELL_KND.HORMING_ATTACK, Foes[i % 2]);
            friend.CRI = 100;
        }

        var (shown, words, _, _) = WatchTheNumbers();
        var hits = units * SPELL_KND.HORMING_ATTACK.Row().damage_time.Count;
        Assert.True(shown.Count >= hits, $"Only {shown.Count} numbers were drawn for {hits} hits.");
        Assert.True(words > 0, "No critical hit was shown.");
    }

    /// <summary>
    /// A combo that is critical now and then: the word of a critical hit comes up where the numbers of the hits before it are drawn, and
    /// is drawn clear of them rather than giving way to them.
    /// </summary>
    [Fact]
    public void A_word_that_comes_up_after_a_number_keeps_off_it()
    {
        Dice.Seed(2);
        Begin();
        Foes[0].MAX_HP = Foes[0].NOW_MAX_HP = Foes[0].HP = 20000;
        Cast(Friends[0], SPELL_KND.HORMING_ATTACK, Foes[0]);
        Friends[0].CRI = 30;
        var (shown, _, wordsAfterNumbers, wordsNeverDrawn) = WatchTheNumbers();
        Assert.True(shown.Count > 0, "No hit landed.");
        Assert.True(wordsAfterNumbers > 0, "No word came up while a number was drawn.");
        Assert.Equal(0, wordsNeverDrawn);
    }

    /// <summary>Where every number is drawn in every frame is the same each time that the same battle is played with the same seed.</summary>
    [Fact]
    public void The_same_battle_with_the_same_seed_draws_its_numbers_in_the_same_places()
    {
        List<string> Play()
        {
            Dice.Seed(3);
            BeginTheCrowd();
            List<string> frames = [];
            Game.PlayTurn(() => frames.Add(string.Join(" ", DrawnFrame.Now(Game).Numbers.Values.Select(number => number.ToString()))));
            Assert.Contains(frames, frame => frame.Length > 0);
            return frames;
        }

        var first = Play();
        Game.Restart();
        var second = Play();
        Assert.Equal(first.Count, second.Count);
        foreach (var (frame, (was, now)) in first.Zip(second).Index())
            Assert.True(was == now, $"In frame {frame} the numbers were drawn at {was} the first time and at {now} the second.");
    }

    /// <summary>
    /// Two critical combos bring a burst with every hit on one foe; it never shows more than the newest two of a kind at once, and the
    /// burst of the newest hit always plays.
    /// </summary>
    [Fact]
    public void A_foe_struck_again_and_again_shows_only_its_newest_bursts()
    {
        BeginTheCrowd();
        var (most, started) = (0, new HashSet<Emitter>());
        Game.PlayTurn(() =>
        {
            var bursts = Scenes.Current.Below<Damage_eff>().Where(number => number.Owner == Foes[0])
                .Select(number => number.Object.TryGet<Emitter>()).OfType<Emitter>().ToList();
            foreach (var kind in bursts.GroupBy(burst => burst.Effect))
            {
                most = Math.Max(most, kind.Count(burst => burst.IsPlaying));
                Assert.True(kind.Last().IsPlaying || started.Contains(kind.Last()), "The newest burst of a kind did not play.");
                started.UnionWith(kind.Where(burst => burst.IsPlaying));
            }
        });
        Assert.Equal(2, most);
        // Each critical hit brings a burst with its number and another with its word.
        var hits = 2 * SPELL_KND.HORMING_ATTACK.Row().damage_time.Count;
        Assert.True(started.Count == 2 * hits, $"{started.Count} bursts played for {hits} critical hits.");
    }

    /// <summary>
    /// The foe in the middle of the board, a foe on each side of it, or on all eight round it, and two of ours with critical homing
    /// strikes on it.
    /// </summary>
    void BeginTheCrowd(bool hemmedIn = false)
    {
        Cell centre = new(6, 2);
        Cell[] around = hemmedIn
            ? [centre, .. from dy in new[] { -1, 0, 1 } from dx in new[] { -1, 0, 1 } where (dx, dy) != (0, 0) select centre + new Cell(dx, dy)]
            : [centre, centre + new Cell(-1, 0), centre + new Cell(1, 0), centre + new Cell(0, -1), centre + new Cell(0, 1)];
        Begin(friends: 2, foes: around.Length);
        foreach (var (foe, cell) in Foes.Zip(around)) foe.short_MOVE_unit(cell);
        // It stands through both combos.
        Foes[0].MAX_HP = Foes[0].NOW_MAX_HP = Foes[0].HP = 20000;
        foreach (var friend in Friends)
        {
            Cast(friend, SPELL_KND.HORMING_ATTACK, Foes[0]);
            friend.CRI = 100;
        }
    }

    /// <summary>
    /// Plays the turn and checks every frame of what is drawn: each number in the picture, clear of the other numbers, of every hit
    /// word and of the controls, once read clear of every unit's HP bar and badge and of the other units' figures too, and standing by
    /// its own unit; no two hit
    /// words on each other; and every number that came up drawn whole, at full strength, for a quarter of a second in a row, however
    /// crowded, before it gave way.
    /// </summary>
    /// <returns>
    /// Each number that was drawn, with the unit that it was dealt to when the hits could tell; how many words were drawn; and how many
    /// words came up on a unit while a number of its was drawn.
    /// </returns>
    Watched WatchTheNumbers()
    {
        const int FramesToRead = 15;
        var health = Unit_Base.AllUnits.ToDictionary(unit => unit, unit => unit.HP);
        Dictionary<SceneObject, Unit?> owners = [], drawnOnes = [];
        Dictionary<SceneObject, (int Now, int Longest)> whole = [];
        HashSet<SceneObject> wordsSeen = [], wordsUp = [];
        var (words, wordsAfterNumbers) = (0, 0);
        Game.PlayTurn(() =>
        {
            var hit = Unit_Base.AllUnits.Where(unit => unit.HP != health[unit]).ToList();
            foreach (var unit in hit) health[unit] = unit.HP;
            // A hit changes the HP of the unit that it is dealt to in the frame that brings its number.
            foreach (var number in Scenes.Current.Below<Damage_eff>().Where(number => number.Object.Find("Digit_0") is not null))
                owners.TryAdd(number.Object, hit is [var one] ? one : null);
            var drawn = DrawnFrame.Now(Game);
            foreach (var word in Scenes.Current.Below<Damage_eff>().Where(word => word.Object.Children.Any(part => part.IsShown && WordNames.Contains(part.Name))))
                if (wordsUp.Add(word.Object) && drawn.Numbers.Keys.Any(number => number.Get<Damage_eff>().Owner is { } owner && owner == word.Owner))
                    wordsAfterNumbers++;
            var numbers = drawn.Numbers.ToList();
            foreach (var (i, (number, seen)) in numbers.Index())
            {
                drawnOnes.TryAdd(number, owners[number]);
                Assert.True(Screen.Bounds.Grow(-1).Contains(seen.Min) && Screen.Bounds.Grow(-1).Contains(seen.Max), $"A number is cut off at {seen}.");
                foreach (var (other, theirs) in numbers.Skip(i + 1))
                    Assert.False(seen.Overlaps(theirs), $"Two numbers lie on each other, at {seen} and {theirs}.");
                foreach (var (word, said) in drawn.Words)
                    Assert.False(seen.Overlaps(said), $"A number at {seen} and a word at {said} lie on each other.");
                foreach (var control in drawn.Controls)
                    Assert.False(seen.Overlaps(control.Area), $"A number at {seen} lies under {control.Name} at {control.Area}.");
                // Until it has been read, a number is drawn over the units and the bars, which lie below it.
                var read = whole.GetValueOrDefault(number).Longest >= FramesToRead;
                foreach (var (unit, overhead) in drawn.Overheads)
                    Assert.False(read && seen.Overlaps(overhead), $"A number at {seen} lies on the HP bar or badge of {unit.Object.Name} at {overhead}.");
                foreach (var (unit, figure) in drawn.Figures)
                    Assert.False(read && owners[number] is { } known && unit != known && seen.Overlaps(figure), $"A number at {seen} lies on {unit.Object.Name} at {figure}.");

                if (owners[number] is not { } owner) continue;
                Assert.True(drawn.Bodies.TryGetValue(owner, out var own), $"A number of {owner.Object.Name} is drawn at {seen} while the unit is out of the picture.");
                Assert.True(own.Grow(own.Height).Contains(seen.Centre), $"A number of {owner.Object.Name} at {seen} stands away from it, at {own}.");
            }

            foreach (var number in owners.Keys.Where(number => !number.IsDestroyed))
            {
                var (now, longest) = whole.GetValueOrDefault(number);
                now = drawn.Whole.Contains(number) ? now + 1 : 0;
                whole[number] = (now, Math.Max(now, longest));
            }

            var hitWords = drawn.Words.ToList();
            foreach (var (i, (word, one)) in hitWords.Index())
            {
                foreach (var (_, other) in hitWords.Skip(i + 1))
                    Assert.False(one.Overlaps(other), $"Two words lie on each other, at {one} and {other}.");
                wordsSeen.Add(word);
            }

            words += drawn.Words.Count;
        });
        foreach (var (number, (_, longest)) in whole)
            Assert.True(longest >= FramesToRead, $"A number of {owners[number]?.Object.Name} was drawn whole at full strength for only {longest} frames in a row.");
        return new(drawnOnes, words, wordsAfterNumbers, wordsUp.Count - wordsSeen.Count);
    }

    /// <param name="Shown">Each number that was drawn, with the unit that it was dealt to when the hits could tell.</param>
    /// <param name="WordsAfterNumbers">The words that came up on a unit while a number of it was drawn.</param>
    /// <param name="WordsNeverDrawn">The words that came up and gave way before they were ever drawn.</param>
    sealed record Watched(Dictionary<SceneObject, Unit?> Shown, int Words, int WordsAfterNumbers, int WordsNeverDrawn);

    /// <summary>
    /// What a frame draws of the numbers, the hit words, the units' figures, their HP bars and badges, and the controls, from the engine's
    /// own list; what it lists at no strength at all is not drawn. A unit's body is the part of it that takes a tap, which stays put while
    /// its figure leans and spins. A number is whole when every digit and sign that it holds is drawn at full strength.
    /// </summary>
    static readonly string[] WordNames = ["damage_CRITICAL", "damage_MISS", "damage_NO_EFFECT", "damage_NO_DAMAGE"];

    sealed record DrawnFrame(
        Dictionary<SceneObject, Rect> Numbers, Dictionary<SceneObject, Rect> Words, Dictionary<Unit, Rect> Figures,
        List<(Unit Unit, Rect Area)> Overheads, Dictionary<Unit, Rect> Bodies, List<(string Name, Rect Area)> Controls, HashSet<SceneObject> Whole)
    {
        public static DrawnFrame Now(HeadlessGame game)
        {
            Dictionary<SceneObject, Rect> numbers = [], words = [];
            Dictionary<Unit, Rect> figures = [], bodies = [];
            List<(Unit, Rect)> overheads = [];
            List<(string, Rect)> controls = [];
            Dictionary<SceneObject, int> fullStrength = [];
            var canvas = Scenes.Current.Find("Front_01_Canvas")!;
            SceneObject[] announcements = [canvas.Find("Turn_img")!, canvas.Find("Phase_img")!];
            foreach (var (component, area, alpha) in game.Engine.Survey())
            {
                if (alpha <= 0) continue;
                if (component is Touchable { Object.Name: "TapArea" } body && body.Object.Above<Unit>() is { } tapped)
                    bodies[tapped] = area;
                if (component is not (Picture or Label)) continue;
                var picture = (Visual)component;
                if (picture.Object.Above<Damage_eff>() is { } shown)
                {
                    var into = WordNames.Contains(picture.Object.Name) ? words : picture.Object.Name.StartsWith("Digit_") || picture.Object.Name.StartsWith("Damage_math") ? numbers : null;
                    if (into is not null) into[shown.Object] = into.TryGetValue(shown.Object, out var so_far) ? Union(so_far, area) : area;
                    if (into == numbers && alpha >= 1)
                        fullStrength[shown.Object] = fullStrength.GetValueOrDefault(shown.Object) + 1;
                }
                else if (picture.Object.Above<Unit>() is { } unit)
                {
                    if (picture.Object.Name == "Unit_3D") figures[unit] = area;
                    // Each part of the bar and of the badge is drawn; the ink of its text and picture is what a number must keep off.
                    else if (picture.Object.IsWithin(unit.Object.Find("Overhead")!)) overheads.Add((unit, area));
                }
                // The announcements of a phase and a turn pass over everything for a moment; they are not controls.
                else if (picture.Object.IsWithin(canvas) && !picture.Object.IsWithin(announcements[0]) && !picture.Object.IsWithin(announcements[1])
                    && (area.Width < Screen.Width / 2f || area.Height < Screen.Height / 2f))
                {
                    controls.Add((picture.Object.ToString(), area));
                }
            }

            // Every digit and sign of the number that is shown is drawn at full strength, none of it cut off by the screen's edge.
            var whole = numbers.Keys.Where(number => fullStrength.GetValueOrDefault(number) == Parts(number)
                && Screen.Bounds.Contains(numbers[number].Min) && Screen.Bounds.Contains(numbers[number].Max)).ToHashSet();
            return new(numbers, words, figures, overheads, bodies, controls, whole);

            static int Parts(SceneObject number) => number.Below<Picture>()
                .Count(part => part.Object.IsShown && part.Sprite is not null && (part.Object.Name.StartsWith("Digit_") || part.Object.Name.StartsWith("Damage_math")));
        }
    }

    static Rect Union(Rect a, Rect b) => new(Vector2.Min(a.Min, b.Min), Vector2.Max(a.Max, b.Max));
}
