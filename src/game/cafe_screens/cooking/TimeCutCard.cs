namespace Veltria.Game;

/// <summary>One card of the kitchen page's drawer. It shows how many are held, and pales when there are none.</summary>
sealed class TimeCutCard(ITEM_DATA.ITEM_KND kind, Picture picture, Label Skip_card_text) : Component
{
    readonly Latest<int> shown = new();

    protected override void OnShown() => OnFrame();

    protected override void OnFrame()
    {
        var held = SAVE_DAT_scr.get_ITEM_NORMAL(kind);
        if (shown.Changed(held))
            (Skip_card_text.Text, picture.Object.Alpha) = ($"×{held}", held > 0 ? 1 : 0.4f);
    }
}
