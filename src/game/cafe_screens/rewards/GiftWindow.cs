namespace Veltria.Game;

/// <summary>Lays out what a letter holds or a mission pays, over the list that it was opened from.</summary>
sealed class GiftWindow : Component
{
    public SceneObject Gift_window_frame = null!;
    public Label Gift_win_name = null!, Gift_win_text = null!;

    /// <param name="isRefused">Picks the gifts whose count is shown in red.</param>
    public void Show(string name, IEnumerable<SAVE_DAT_scr.GIFT_T> gifts, Func<SAVE_DAT_scr.GIFT_T, bool> isRefused, string message)
    {
        Gift_window_frame.DestroyChildren();
        var Gift_Itemframe_list = gifts.Select(gift => GiftLayout.gift_Itemimg_obj(gift, isRefused(gift)));
        Gift_window_frame.AddChild(Ui.Row("Gifts", GiftLayout.CardPitch, Gift_Itemframe_list));
        (Gift_win_name.Text, Gift_win_text.Text, Active) = (name, message, true);
        SE_control.Set_SE(SE_control.SE_KND.COOKING_MENU_02);
    }
}
