namespace Veltria.Game;

/// <summary>One member's tile in the staff list.</summary>
public sealed class Worker_frame : Component
{
    public Label NAME_text = null!, LV_text = null!;
    public Picture Worker_img = null!, Ground = null!;
    public SceneObject Lock_img = null!, Sel_img = null!, Exclusion_Box = null!;
    public Figure NUM_obj = null!;

    public int WORKER_ID { get; private set; } = -1;

    public bool Sel_Exclusion_flag => Exclusion_Box.Active;

    public void SetUp(CHAR_DATA_cafe.WORKER_DAT_T member)
    {
        WORKER_ID = member.ID;
        Worker_img.ShowMember(member, zoom: 0.9f);
        Ground.Color = StaffUi.Ground(member.knd);
        (NAME_text.Text, LV_text.Text, Lock_img.Active) = (member.custom_name, $"{member.LV}Lv", member.Lock_flag);
    }

    public void Sel_calc(bool flag) => Sel_img.Active = flag;

    /// <summary>Shows the number of the tile's slot; a negative one hides it.</summary>
    public void Set_NUM_img(int num) => (NUM_obj.Active, NUM_obj.Text) = (num >= 0, num < 0 ? "" : $"{num:D3}");

    public void Set_Sel_Exclusion_bool(bool flag) => Exclusion_Box.Active = flag;
}
