namespace Veltria.Game;

/// <summary>
/// The modal confirmation box. Its owner opens it with a number of its own and polls <see cref="select_num"/>:
/// -1 while it is open, 0 for yes, 1 for no.
/// </summary>
public sealed class Message_BOX : Component
{
    public int select_num = -1;
    public int Unique_NUM = -1;
    public SceneObject? M_Window;

    /// <summary>A closed box, ready to be put in a scene. It lies above the menus.</summary>
    public static Message_BOX Create() =>
        Ui.Screen("Message_BOX", Layers.MESSAGE, Ui.Blocker("Back_Black", Theme.Dim)).Hidden().Object.Add<Message_BOX>();

    /// <summary>The template of the usual window: a question and two answers.</summary>
    public static Func<Message_BOX, ISceneNode> Question(string text, string yes = "はい", string no = "いいえ", string title = "確認") =>
        box => Ui.Window("Question", title, 920, 440, onClose: null,
            Ui.Paragraph(text, 32, Anchor.Centre).Named("Text").Sized(800, 220).At(0, 40),
            Ui.Button(no, () => box.Set_select_num(1), ButtonStyle.Plain).Named("No").At(-160, -140),
            Ui.Button(yes, () => box.Set_select_num(0)).Named("Yes").At(160, -140));

    public void Enter_Message(Func<Message_BOX, ISceneNode> obj, int unique_num)
    {
        Delete_Message();
        Active = true;
        M_Window = Object.AddChild(obj(this)).Object;
        M_Window.Active = true;
        Unique_NUM = unique_num;
    }

    [Obsolete("It shows nothing. Pass a window template instead.")]
    public void Enter_Message(Vector3 size, string message, int button_num, string[] button_text) =>
        Log.Info("古い型の確認画面です、新しのに変えてね");

    public void Set_select_num(int num) => select_num = num;

    public int Out_select_num() => select_num;

    public void Delete_Message()
    {
        select_num = -1;
        M_Window?.Hidden().Destroy();
        M_Window = null;
        Active = false;
    }
}
