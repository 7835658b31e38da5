/*
 * Sets off single effects, damage numbers, flashes, buffs, menus and sounds, and checks what they
 * show after a counted number of frames or seconds. The constructor starts a battle, waits a
 * second for its opening and keeps the Effect_base that many tests call directly. Show is the
 * shortcut for one damage number. Many expected values depend on the exact frame, so an added or
 * removed RunFrames shifts them.
 */
using static Veltria.Game.Effect_base;
using static Veltria.Game.Spell_State;

namespace Veltria.Game.Tests;

/// <summary>Effects, numbers, buff icons and sounds, set off one at a time while the battle waits for orders.</summary>
public sealed class BattleDisplayTests : Arena
{
    readonly Effect_base effects;

    public BattleDisplayTests()
    {
        Begin();
        Game.Wait(1);
        effects = Game.Find<Effect_base>();
    }

    /// <summary>
    /// The sign of the value is dropped: -50 and 50 both show 50. A resistance of -1 adds ×2 and 1
    /// adds ÷2, while -5 shows the × with no digit behind it and a nought takes no factor.
    /// </summary>
    [Theory]
    [InlineData(-1234, 0, "1234")]
    [InlineData(-10200, 0, "10200")]
    [InlineData(-999999, 0, "999999")]
    [InlineData(50, 0, "50")]
    [InlineData(-100, -1, "100×2")]
    [InlineData(-800, -5, "800×")]
    [InlineData(-50, 1, "50÷2")]
    [InlineData(-999999, 1, "999999÷2")]
    [InlineData(0, 2, "0")]
    public void A_number_ends_on_its_true_value_with_its_factor(int value, int resistance, string shown)
    {
        var number = Show(value, resistance);
        // By 1.4 seconds the number has stopped rolling, and 0.7 seconds later it has removed
        // itself.
        Game.Wait(1.4);
        Assert.Equal(shown, string.Concat(number.Object.Below<Picture>().Where(picture => picture.IsLive).Select(Read)));
        Game.Wait(0.7);
        Assert.Empty(effects.Numbers.Children);

        // Turns a sprite back into its character by its place in the two arrays joined together. A
        // sprite from neither gives index -1, which throws.
        static char Read(Picture glyph) => "0123456789×÷"[Array.IndexOf([.. NUM_img_00, .. Damage_math_img], glyph.Sprite)];
    }

    [Fact]
    public void A_number_rolls_fast_at_first_and_never_past_its_value()
    {
        var first = Show(-1234, 0);
        int[] rolled = [.. Enumerable.Range(0, 4).Select(_ => AfterAStep(first))];
        // The first step jumps to 247 and the following ones add 73 each.
        Assert.Equal([247, 320, 393, 466], rolled);

        // Ninety goals at uneven distances, from 10000 to 98011, so that many different remainders
        // meet the rounding of the roll.
        Damage_eff[] numbers = [.. Enumerable.Range(0, 90).Select(i => Show(-10000 - 100 * i * i / 9, 0))];
        // The check comes before each frame, so the start is covered too. After 85 frames all
        // ninety must have arrived.
        for (var step = 0; step < 85; step++, Game.RunFrames(1))
            Assert.All(numbers, number => Assert.InRange(number.damage_view, 0, -number.Damage_val));
        Assert.All(numbers, number => Assert.Equal(-number.Damage_val, number.damage_view));

        int AfterAStep(Damage_eff number)
        {
            Game.RunFrames(1);
            return number.damage_view;
        }
    }

    [Fact]
    public void Every_effect_plays_for_its_length_from_the_boards_last_column_with_nothing_missing()
    {
        Cell corner = new(10, 4);
        effects.Enter_Eff(EFFECT_KND.None, Quaternion.Identity, corner, corner, false);
        Assert.Empty(effects.Eff_dat);

        // Each effect must be gone before the next begins, as the checks rely on index 0 and an
        // empty list. Odd kinds are played in reverse, so both directions are covered.
        for (var kind = EFFECT_KND.MOVE; kind < EFFECT_KND.Num; kind++)
        {
            effects.Enter_Eff(kind, Quaternion.Identity, corner, corner, reverse_flag: (int)kind % 2 == 1);
            Game.RunFrames(5);
            Assert.True(effects.Eff_dat[0].eff_obj.Get<Emitter>().IsPlaying);
            // Adds the 5 frames already run to the time waited, turned back into steps. Rounding
            // removes the error of the floating-point seconds.
            var steps = 5 + (int)Math.Round(Game.WaitUntil(() => effects.Eff_dat.Count == 0) * Time.StepsPerSecond);
            // The fairy's shot gives way to a burst of 15 steps as it lands.
            Assert.Equal(kind == EFFECT_KND.FAIRY_01_N_ATTACK ? 61 + 16 : EFFECT_KND_dat[(int)kind].end_time + 1, steps);
        }

        Assert.DoesNotContain(Game.Logged, entry => entry.Level == LogLevel.Error);
    }

    [Fact]
    public void A_fireball_comes_down_on_its_target()
    {
        effects.Enter_Eff(EFFECT_KND.MAGIC_IG, Quaternion.Identity, new Cell(9, 4), new Cell(1, 0), reverse_flag: true);
        Game.RunFrames(111);
        // After 111 frames the ball must be within 0.01 of the centre of the target cell.
        Assert.Equal(0, Vector3.Distance(Grid_Base.CentreOf(new(1, 0)), effects.Eff_dat[0].eff_obj.WorldPosition), 0.01);
    }

    [Fact]
    public void A_blow_on_the_immune_shows_both_its_nought_and_the_word()
    {
        var (friend, foe) = (Friends[0], Foes[0]);
        foe.unit_state.Resist_element[(int)ELEMENT_KND.NORMAL] = RESIST_KND.NO_EFFECT;
        foe.short_MOVE_unit(new(3, 0));
        Cast(friend, SPELL_KND.NORMAL_ATTACK);

        HashSet<Damage_eff> shown = [];
        // Numbers remove themselves during the turn, so they are gathered as it runs. The set
        // keeps one entry for each, however often it is seen.
        Game.PlayTurn(() => shown.UnionWith(Scenes.Current.Below<Damage_eff>()));
        Assert.Contains(shown, number => number.Object.Find("Digit_0") is not null && number.Damage_val == 0);
        Assert.Contains(shown, word => word.Object.Find("damage_NO_DAMAGE") is not null);
        Assert.Equal(2000, foe.HP);
    }

    [Fact]
    public void A_flash_holds_its_colour_then_fades_and_is_gone()
    {
        var overlay = effects.Flash_Front_dat.Object.Get<Picture>();
        effects.Set_Flash(FLASH_KND.FADE_IN, Color.Black, 60, 240);
        // The flash stays opaque for 240 frames and then fades over 60. The fade begins one frame
        // late, so 31 more frames bring it to 30/60, and it is gone at frame 300 in all.
        Game.RunFrames(240);
        Assert.Equal(1, overlay.Color.A);
        Game.RunFrames(31);
        Assert.Equal(0.5, overlay.Color.A, 0.001);
        Game.RunFrames(29);
        Assert.False(overlay.Active);
    }

    [Fact]
    public void Buffs_take_turns_on_the_icon()
    {
        var unit = Friends[0];
        var icon = unit.Object.Find("Buff_icon")!.Get<Picture>();
        unit.Set_Buff(BUFF_KND.ATK, 3, 5, 0);
        unit.Set_Buff(BUFF_KND.POISON, -2, 5, 0);
        // The buff set last is shown first, and the two change places about every two seconds. The
        // level appears without its sign, once over the unit and once on its button, hence the
        // count of 2.
        foreach (var (kind, level) in new[] { (BUFF_KND.POISON, "02"), (BUFF_KND.ATK, "03"), (BUFF_KND.POISON, "02") })
        {
            Game.Wait(0.1);
            Assert.Equal((Unit_Button_Base.Buff_img[(int)kind], 2), (icon.Sprite, Game.VisibleTexts.Count(text => text == level)));
            Game.Wait(2);
        }

        unit.Delete_Buff(BUFF_KND.ATK);
        unit.Delete_Buff(BUFF_KND.POISON);
        Game.RunFrames(1);
        Assert.False(icon.Active);
    }

    [Fact]
    public void A_new_buff_shows_with_its_sign_until_the_next_step()
    {
        var unit = Friends[0];
        Label[] levels = [.. new[] { unit.Object, Unit_Button_Base.F_BUTTON[0].Object }.Select(holder => holder.Find("Buff_val")!.Get<Label>())];
        unit.Set_Buff(BUFF_KND.POISON, -3, 5, 0);
        // Read before any frame has run, as the next step already drops the sign.
        Assert.All(levels, level => Assert.Equal("-03", level.Text));
        Game.RunFrames(1);
        Assert.All(levels, level => Assert.Equal("03", level.Text));
    }

    [Fact]
    public void The_action_menu_rises_by_a_tenth_each_step_from_the_frame_it_appears()
    {
        var menu = Game.Find<Action_Button>().Object;
        Unit_Button_Base.Change_Sel_Unit(0);
        Game.RunFrames(1);
        // The resting height is taken one frame after the selection. From there the menu climbs 20
        // a frame to 200 in ten frames, and the last two readings show that it stops.
        var hidden = menu.Y;
        float[] rises = [.. Enumerable.Range(0, 12).Select(_ =>
        {
            Game.RunFrames(1);
            return MathF.Round(menu.Y - hidden);
        })];
        Assert.Equal([20, 40, 60, 80, 100, 120, 140, 160, 180, 200, 200, 200], rises);
    }

    [Fact]
    public void A_blind_shot_leaves_from_its_casters_cell_even_when_started_from_a_point()
    {
        effects.Enter_Eff(EFFECT_KND.BLIND_SHOT, Quaternion.Identity, new Vector3(30, 0, 30), Vector3.Zero, false);
        Game.RunFrames(1);
        // The shot is given the point (30, 0, 30) but must start 1.25 above cell (0, 0).
        Assert.Equal(Grid_Base.Out_Grid_XYZ(default) + new Vector3(0, 1.25f, 0), effects.Eff_dat[0].eff_obj.WorldPosition);
    }

    [Fact]
    public void A_figure_in_front_of_the_selected_one_is_see_through_until_the_camera_leaves()
    {
        var (friend, foe) = (Friends[0], Foes[0]);
        // Places the foe one row in front of the friend in the same column, so that it covers the
        // friend once that one is selected.
        friend.short_MOVE_unit(new(4, 3));
        foe.short_MOVE_unit(new(4, 2));
        Game.ClickAndWait("F_Unit_Button_00");
        Game.Wait(0.3);
        Assert.Equal((1, true), (friend.Object.Alpha, foe.Object.Alpha < 0.5));

        Game.ClickAndWait("戻る", "E_Unit_Button_00");
        Assert.Equal((1, 1), (friend.Object.Alpha, foe.Object.Alpha));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(0.5f)]
    public void Battle_sounds_follow_the_effect_volume(float volume)
    {
        SAVE_DAT_scr.SE_VAL = volume;
        Game.Click("F_Unit_Button_00");
        // At volume 0 the sound is still recorded, with a volume of 0. At 0.5 it is played at 0.4.
        Assert.Equal(new("Sound/SE/Pussh_button_02", 0.8f * volume), Audio.History.Last());
    }

    [Fact]
    public void The_phase_ribbon_unrolls_in_ten_frames_and_the_turn_card_flips_in_thirty_and_away_after_ninety()
    {
        var (ribbon, card) = (Game.Find<Phase_img>(), Game.Find<Turn_Eff>());
        ribbon.Set_Phase_img(Phase_img.PHASE_KND.END);
        card.Set_Turn_num(7);
        var (widths, tilts) = (new List<float>(), new List<float>());
        for (var frame = 0; frame < 120; frame++)
        {
            Game.RunFrames(1);
            widths.Add(ribbon.Active ? ribbon.Object.Size.X : -1);
            // Takes the angle of the turn from the W of the rotation. Abs is needed because a
            // quaternion and its negative are the same rotation, and Min keeps a W rounded above 1
            // from giving NaN. -1 marks a frame in which the card is hidden.
            tilts.Add(card.Active ? 2 * MathF.Acos(Math.Min(1, Math.Abs(card.Object.Rotation.W))) * 180 / MathF.PI : -1);
        }

        Assert.Equal(128, ribbon.Object.Size.Y, 0.01f);
        // Index 0 is the state after the first frame. The ribbon grows by 64 a frame to 640 at
        // index 10, is back to half at 55 and gone by 59.
        Assert.Equal([0, 64, 640, 640, 320, -1], [widths[0], widths[1], widths[10], widths[50], widths[55], widths[59]]);
        // The card turns 3 degrees a frame, from 87 after the first to 0 at index 29. It stays
        // flat up to 89 and is at 45 halfway through turning away.
        Assert.Equal([87, 0, 0, 45, -1], tilts.Select(tilt => MathF.Round(tilt)).Where((_, frame) => frame is 0 or 29 or 89 or 104 or 119));
        Assert.Equal(["Img/Turn_num_img#7", "Img/Turn_num_img#0"],
            new[] { "Units", "Tens" }.Select(digit => card.Object.Find(digit)!.Get<Picture>().Sprite!.Name));
    }

    [Fact]
    public void The_book_opens_and_then_every_unit_rises_to_one_sound()
    {
        // The sounds were played while the constructor started the battle, so the test only reads
        // the history.
        List<PlayedSound> played = [.. Audio.History];
        var book = played.FindIndex(sound => sound.Path == "Sound/SE/Book_open");
        var rise = played.FindIndex(sound => sound.Path == "Sound/SE/Unit_app");
        // This fails as well when either sound is missing, since FindIndex then gives -1.
        Assert.InRange(book, 0, rise - 1);
        Assert.Equal(SAVE_DAT_scr.SE_VAL, played[book].Volume);
        Assert.Equal(0.75f * SAVE_DAT_scr.SE_VAL, played[rise].Volume);
        Assert.Single(played, sound => sound.Path == "Sound/SE/Unit_app");
    }

    Damage_eff Show(int value, int resistance)
    {
        // The sign of the resistance sets the two flags, so a caller cannot pass flags that
        // contradict it. The new number is the last child, which is why it is fetched at once.
        effects.Set_Damage_EFF(value, default, Quaternion.Identity, resistance > 0, resistance < 0, resistance, max_flag: false);
        return effects.Numbers.Children[^1].Get<Damage_eff>();
    }
}
