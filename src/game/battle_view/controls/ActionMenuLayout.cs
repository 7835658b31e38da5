using static Veltria.Game.TEXT_out_dat;

namespace Veltria.Game;

/// <summary>The action menu: the six spell slots in two rows, with move and defence beside them.</summary>
static class ActionMenuLayout
{
    const float SlotWidth = 296, SlotPitch = 304, Height = 84, RowY = 46, SideX = 462;

    /// <summary>Where the menu comes to rest, its lower row keeps the theme's margin from the bottom edge.</summary>
    const float Lift = 10;

    /// <summary>
    /// Over a unit, a slot gives way less than a banner does, for its words are read while it is chosen from; and the slots come back
    /// whole while the pointer is over them.
    /// </summary>
    const float ReadableSeeThrough = 0.45f;

    public static Action_Button Build()
    {
        var menu = new Action_Button();
        menu.Slots = [.. Enumerable.Range(0, CHAR_DATA_battle.SPELL_FLAEM_NUM).Select(slot => Slot(menu, slot))];
        return menu.On("ACTION_BUTTON").Holding(menu.Buttons = new SceneObject("Buttons",
        [
            .. menu.Slots.Select(slot => slot.Face),
            Button("Move", TEXT_B_ACTION_BUTTON.MOVE, ButtonStyle.Info, "walk").Sized(188, Height).At(SideX, RowY),
            Button("Defence", TEXT_B_ACTION_BUTTON.DEFENCE, ButtonStyle.Confirm, "shield").Sized(188, Height).At(SideX, -RowY),
            menu.Charge_window = Ui.Frame("plate", 640, 88,
                Ui.Icon("magic", 64).At(-270, 0),
                Ui.Outlined(TEXT_B_ACTION_BUTTON.CHARGING.Text(), 34, color: Theme.Reward).At(-110, 0),
                Button("Charge_Cancel", TEXT_B_ACTION_BUTTON.CHARGING_CANCEL, ButtonStyle.Danger).Sized(272, 68).At(166, -2))
                .Named("Charge_window").At(0, 142).Object,
        ]).At(0, Lift).Hidden()).With(new GiveWay([.. menu.Slots.Select(slot => slot.Face.Object)], ReadableSeeThrough, backUnderPointer: true));

        Button Button(string name, TEXT_B_ACTION_BUTTON caption, ButtonStyle style, string? icon = null) =>
            Ui.Button(caption.Text(), () => menu.OnClick_Button(menu.Buttons.Find(name)!), style, icon).Named(name);
    }

    static Action_Button.SlotButton Slot(Action_Button menu, int slot)
    {
        var button = new Action_Button.SlotButton(
            new Picture { Sprite = Assets.Sprite("Img/Battle/Action_Button/button") }.On(slot == 0 ? "Attack" : $"Spell_{slot:D2}"),
            Ui.Outlined("", 22, Anchor.Left).Named("Text_up").Sized(196, 26).At(32, 20),
            Ui.Outlined("", 28, Anchor.Left).Named("Text_down").Sized(196, 34).At(32, -10),
            Ui.Image("Class_icon", null, 60, 60).At(-104, 3));
        Ui.Clickable(button.Face.Sized(SlotWidth, Height), () => menu.OnClick_Button(button.Face.Object))
            .At(-408 + slot % 3 * SlotPitch, slot < 3 ? RowY : -RowY).Holding(button.Class_icon, button.Text_up, button.Text_down);
        return button;
    }
}
