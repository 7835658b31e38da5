/*
 * Turns experience tickets into levels for the chosen staff member. Pressing a plus or minus
 * button only records which ticket is held and in which direction; OnFrame then repeats the step
 * through Add_use_ticket while the button stays down. The counts in Ticket_num are pending until
 * Click_Decision, and Preview runs them through Outcome to show the level and gauge they would
 * give. Click_Decision applies the experience, takes the tickets from the stock, resets the screen
 * through StartOver and saves.
 */
using static Veltria.Game.CHAR_DATA_cafe;
using static Veltria.Game.ITEM_DATA;
using static Veltria.Game.SAVE_DAT_scr;
using static Veltria.Game.SE_control;

namespace Veltria.Game;

/// <summary>Gives a staff member experience for tickets, and previews where they would lead.</summary>
public sealed class Worker_Lvup : StaffScreen
{
    /// <summary>
    /// A held button steps at once, again after 0.5 s, and from then on about every 0.02 s, because
    /// the timer falls back to 0.48 and not to 0.
    /// </summary>
    const float RepeatDelay = 0.5f, RepeatRestart = 0.48f;

    public static readonly ITEM_KND[] Ticket_knd = [ITEM_KND.EXP_00, ITEM_KND.EXP_01, ITEM_KND.EXP_02, ITEM_KND.EXP_03];
    /// <summary>
    /// Matched by position with Ticket_knd, Ticket_num and the two label lists, so a new ticket
    /// needs an entry in each table and a row of labels.
    /// </summary>
    public static readonly int[] Ticket_val = [100, 1000, 5000, 10000];

    public readonly List<Label> Ticket_num_text = [], Ticket_have_text = [];
    public Label Worker_name_text = null!, Worker_root_text = null!, Worker_state_text = null!;
    public Label Total_LV_text = null!, Total_EXP_text = null!;
    public Picture EXP_gauge = null!, EXP_gauge_base = null!;
    public SceneObject Lock_img = null!;
    public Emitter Upgrade_Eff_obj = null!;

    /// <summary>The experience that each of the first levels needs, for checking the curve; players never see it.</summary>
    public Label EXP_debug_text = null!;

    readonly int[] Ticket_num = new int[Ticket_knd.Length];
    int Ticket_down_num = -1;
    bool Down_flag, Plus_flag;
    float Down_cnt;

    /// <summary>
    /// Pairs counts with values by position: two EXP_00 and one EXP_01 give 2 × 100 + 1 × 1000 =
    /// 1200.
    /// </summary>
    int TOTAL_EXP => Ticket_num.Zip(Ticket_val, (count, value) => count * value).Sum();

    public override void Click_Sel_Worker()
    {
        base.Click_Sel_Worker();
        Set_SE(SE_KND.COOKING_MENU_02);
    }

    public void Down_Ticket_plus_button(int ticket_num) => (Down_flag, Ticket_down_num, Plus_flag) = (true, ticket_num, true);
    public void Down_Ticket_minus_button(int ticket_num) => (Down_flag, Ticket_down_num, Plus_flag) = (true, ticket_num, false);
    public void Up_Ticket_plus_button() => Down_flag = false;
    public void Up_Ticket_minus_button() => Down_flag = false;

    public void Add_use_ticket(int ticket_num, int add_val)
    {
        // Adding stops once the tickets already counted would bring the member to the cap. Taking
        // tickets away is still allowed there, so the player can step back from it.
        if (Member is not { } member || (add_val > 0 && Outcome(member).LV >= member.LV_cap)) return;
        // The count stays between zero and the stock. With 3 owned and 3 counted, one more still
        // gives 3, and the next line returns before any sound or redraw. The stock must not be
        // negative, since Math.Clamp throws when its upper bound is below its lower.
        var count = Math.Clamp(Ticket_num[ticket_num] + add_val, 0, get_ITEM_NORMAL(Ticket_knd[ticket_num]));
        if (count == Ticket_num[ticket_num]) return;
        Ticket_num[ticket_num] = count;
        Set_SE(add_val < 0 ? SE_KND.BUTTON_03 : SE_KND.BUTTON_02);
        Preview(member);
    }

    public override void Click_Decision()
    {
        if (TOTAL_EXP <= 0 || Member is not { } member) return;
        // The experience and the stock both depend on Ticket_num, so they are settled before
        // StartOver clears it.
        Get_EXP(member, TOTAL_EXP);
        foreach (var (kind, count) in Ticket_knd.Zip(Ticket_num)) Add_ITEM_NORMAL(kind, -count);
        StartOver(member);
        // Played after StartOver, which stops this same emitter.
        Upgrade_Eff_obj.Play();
        Set_SE(SE_KND.WORKER_LVUP);
        add_MISSION_WORKER_UPGRADE_NUM(1);
        Save_SaveData();
    }

    protected override void StartOver(WORKER_DAT_T? member)
    {
        Worker_img.ShowMember(member, zoom: 1, lift: 120);
        (Worker_name_text.Text, Worker_root_text.Text) = (member?.custom_name ?? "", member?.knd.Row().root_name ?? "");
        Lock_img.Active = member is null;
        Upgrade_Eff_obj.Stop();
        Array.Clear(Ticket_num);
        Preview(member);
    }

    protected override void OnCreated()
    {
        var total = 0;
        // The number in brackets is the running total, raised inside the string itself, so each
        // line includes its own level's need.
        for (var level = 0; level < 10; level++)
            EXP_debug_text.Text += $"{level}:{Need_LVup_exp(level)}({total += Need_LVup_exp(level)})\n";
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        if (Down_flag) RepeatHeldButton();
        else Down_cnt = 0;
    }

    static string Rising(string now, string then) => $"{now}→<color=#50fcffff>{then}</color>";

    void RepeatHeldButton()
    {
        var step = Plus_flag ? 1 : -1;
        // A zero timer marks the first frame of a hold, so a press takes effect without waiting
        // for the delay.
        if (Down_cnt == 0) Add_use_ticket(Ticket_down_num, step);
        if ((Down_cnt += Time.Delta) < RepeatDelay) return;
        Add_use_ticket(Ticket_down_num, step);
        Down_cnt = RepeatRestart;
    }

    /// <summary>The member's level and experience once the counted tickets are used.</summary>
    WORKER_DAT_T Outcome(WORKER_DAT_T member)
    {
        // Get_EXP works on this scratch record, so a preview leaves the member as it is. Only
        // level, cap and experience are carried over; nothing else in the result describes the
        // member.
        var outcome = new WORKER_DAT_T { LV = member.LV, LV_cap = member.LV_cap, exp = member.exp };
        Get_EXP(outcome, TOTAL_EXP);
        return outcome;
    }

    void Preview(WORKER_DAT_T? member)
    {
        foreach (var (row, count) in Ticket_num.Index())
        {
            var owned = get_ITEM_NORMAL(Ticket_knd[row]);
            Ticket_num_text[row].Text = $"{count}";
            Ticket_have_text[row].Text = count < 1 ? $"所持数:{owned}" : $"所持数:{owned}→{owned - count}";
        }

        // Set before the null check, so the button is switched for an empty screen too; StartOver
        // has cleared the counts by then, which disables it.
        Decision_button.Interactable = TOTAL_EXP > 0;
        if (member is null)
        {
            Total_LV_text.Text = Total_EXP_text.Text = Worker_state_text.Text = "";
            EXP_gauge.Fill = EXP_gauge_base.Fill = 0;
            return;
        }

        var outcome = Outcome(member);
        PreviewLevel(member, outcome.LV);
        PreviewExperience(member, outcome);
    }

    void PreviewLevel(WORKER_DAT_T member, int buff_LV)
    {
        var kind = member.knd.Row();
        Total_LV_text.Text = $"LV.{Change(level => $"{level:D2}")}({member.LV_cap:D2})";
        Worker_state_text.Text = string.Join('\n',
            Total_LV_text.Text,
            $"移動速度:{Change(level => $"{kind.get_MOVE_SPD(level)}")}",
            $"調理速度:{Change(level => $"{kind.get_COOK_SPD(level)}")}",
            $"洗浄速度:{Change(level => $"{kind.get_WASH_SPD(level)}")}");

        // Shows a single value while the level stays the same, and otherwise the old value, an
        // arrow and the new one in colour. The values are worked out from the level passed in, so
        // every line compares the same two levels.
        string Change(Func<int, string> at) => buff_LV == member.LV ? at(member.LV) : Rising(at(member.LV), at(buff_LV));
    }

    void PreviewExperience(WORKER_DAT_T member, WORKER_DAT_T outcome)
    {
        var (capped, need) = (outcome.LV >= member.LV_cap, Need_LVup_exp(outcome.LV));
        Total_EXP_text.Text = capped ? "LV MAX" : $"{outcome.exp:#,0}/{need:#,0}";
        (EXP_gauge.Color, EXP_gauge.Fill) = capped ? (Color.Red, 1) : (Color.Yellow, (float)outcome.exp / need);
        // The base gauge marks the experience held now, under the previewed one: 300 now and 500
        // after, of 1000, fill 0.3 and 0.5. Once the level rises it is emptied, because the old
        // experience counted towards another level's need.
        EXP_gauge_base.Fill = capped || outcome.LV > member.LV ? 0 : (float)member.exp / need;
    }
}
