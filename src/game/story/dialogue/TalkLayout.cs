/*
 * Builds the object tree of a conversation and wires it to the Talk_main that runs it. Build makes
 * the Talk_main first, since the stands and the window are stored in its fields as they are
 * created, and then attaches it to the group that holds them. Taps on the window and the end of
 * typing are passed on to it.
 */
namespace Veltria.Game;

/// <summary>The dialogue scene: two standing characters behind the talk window.</summary>
public static class TalkLayout
{
    /// <param name="script">The resource path of a text asset.</param>
    public static SceneObject Build(string script, Talk_main.TALK_CHAR_KND left, Talk_main.TALK_CHAR_KND right)
    {
        var talk = new Talk_main(script, left, right);
        return new SceneObject("Talk",
            Ui.Screen("Canvas", Layers.UI,
                Ui.Backdrop("Img/Theme/menu_background"),
                Ui.Group("Conversation",
                    talk.L_stand_00_obj = Stand("L_stand_00", left),
                    talk.R_stand_00_obj = Stand("R_stand_00", right),
                    Window(talk).At(0, -278)).With(talk)),
            SceneChangerLayout.Build());
    }

    static Picture Window(Talk_main talk)
    {
        // Goes on the text label's own object, because Talk_main looks it up there for each line.
        // When it finishes, the arrow appears, and from then on Click_talk accepts a tap.
        var typing = new Typewriter();
        typing.Finished += () => talk.App_Arrow(true);
        var tap = new Touchable();
        tap.Clicked += talk.Click_talk;
        return Ui.Frame("panel_dusk", 1360, 288,
            talk.Talk_frame_Color = Ui.Frame("outline", 1368, 296),
            talk.Talk_text = Ui.Paragraph("", 38, color: Theme.Paper).Sized(1180, 180).At(0, -16).With(typing),
            talk.Arrow_img = Ui.Icon("arrow_down", 56).Hidden().Object,
            Ui.Frame("plate", 340, 64,
                talk.Name_back_Color = Ui.Frame("rounded", 340, 64),
                talk.Name_frame_Color = Ui.Frame("outline", 344, 68),
                talk.Name_text = Ui.Outlined("", 34).Sized(300, 48)).At(-450, 148)).Named("Talk_window").With(tap);
    }

    /// <summary>A character who has not spoken yet wears its first face.</summary>
    static Picture Stand(string name, Talk_main.TALK_CHAR_KND kind)
    {
        // The enum value serves as the index, so the character list must keep the enum's order.
        var character = Talk_main.Talk_char_dat[(int)kind];
        return new Picture { Sprite = Assets.Sprite(character.FacePath(1)) }.On(name).Scaled(character.scale);
    }
}
