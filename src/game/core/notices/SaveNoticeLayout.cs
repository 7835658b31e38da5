/*
 * Builds the notice window and the component that shows it. SaveNoticeBox calls Window for each
 * notice it takes from the queue and passes its Dismiss as onClose.
 */
namespace Veltria.Game;

/// <summary>The box that reports trouble with a save file: what happened, and the path concerned.</summary>
static class SaveNoticeLayout
{
    public static SaveNoticeBox Build() => new SaveNoticeBox().On("SaveNotices");

    public static SceneObject Window(SaveNotices.Notice notice, Action onClose)
    {
        var path = Ui.Paragraph(notice.Path, 24, Anchor.Centre).Verbatim().Named("Path").Sized(912, 112);
        // The window's own onClose is null; only the button receives the callback.
        return Ui.Screen("SaveNotice", Layers.NOTICE,
            Ui.Blocker("Dim", Theme.Dim),
            Ui.Window("Window", notice.Title, 1056, 496, onClose: null,
                Ui.Paragraph(notice.Text, 30, Anchor.Centre).Sized(960, 112).At(0, 120),
                Ui.Frame("inset", 960, 136, path).At(0, -20),
                Ui.Button("閉じる", onClose).Named("SaveNotice_close").At(0, -164))).Object;
    }
}
