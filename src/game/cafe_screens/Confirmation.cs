namespace Veltria.Game;

/// <summary>The template of the cafe's questions: a picture of what is at stake, a few lines and two answers.</summary>
static class Confirmation
{
    public static Func<Message_BOX, ISceneNode> Window(
        string title, Sprite? picture, string text, string yes, string no, ButtonStyle style = ButtonStyle.Main) => box =>
        {
            var textHeight = 46 * (text.Count('\n') + 1);
            return Ui.Window("Question", title, 920, 360 + textHeight, onClose: null,
                Ui.Image("Img", picture?.Name, 140, 140).Pinned(Anchor.Top, 0, -60),
                Ui.Paragraph(text, 30, Anchor.Centre).Named("warning_text").Sized(840, textHeight).Pinned(Anchor.Top, 0, -212),
                Ui.Button(no, () => box.Set_select_num(1), ButtonStyle.Plain).Named("No").Pinned(Anchor.Bottom, -160, 48),
                Ui.Button(yes, () => box.Set_select_num(0), style).Named("Yes").Pinned(Anchor.Bottom, 160, 48));
        };
}
