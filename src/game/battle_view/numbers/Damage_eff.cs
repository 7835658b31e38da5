namespace Veltria.Game;

/// <summary>One hit's number, which rolls up to its value and jumps, or one of the hit words. It removes itself.</summary>
public sealed partial class Damage_eff : Component
{
    /// <summary>The lengths in seconds of the three stages: rolling, applying the factor, and resting. The clock stops at the end.</summary>
    const float change_time_01 = 0.5f, change_time_02 = 0.5f, change_time_03 = 0.5f, change_time_end = 2;

    const float damage_time = 2;

    // In world units at a size of 1: a digit, and the sign with the factor after the last digit.
    const float DigitWidth = 1.28f, DigitHeight = 1.6f, FactorWidth = 1.6f;

    /// <summary>Above the hit words, so that a word that comes later never covers a number.</summary>
    const int DigitOrder = 12;

    public static readonly Color HealColor = Color.Hex(0x6CF07A), WeakColor = Color.Hex(0xFF4A3C), ResistedColor = Color.Hex(0x5CEAFF);

    /// <summary>The size of the digits at the start and at the end of each stage, and the height of the jump in it.</summary>
    static readonly (float From, float To, float Jump)[] PlainStages = [(0.5f, 0.75f, 0.75f), (0.75f, 0.75f, 0), (0.5f, 0.5f, 0)],
        FactorStages = [(0.5f, 0.75f, 0.75f), (0.75f, 1, 1.5f), (1, 1, 0)];

    /// <summary>The point of the world that the layout is measured from.</summary>
    public Vector3 base_xyz;

    Picture[] Damage_img_dat = [];
    SceneObject? Damage_math_obj;
    float change_cnt, damage_cnt;
    bool Regist_flag, Weak_flag, Max_flag;
    int Regi_weak_rate;

    /// <summary>The change of HP; negative for damage.</summary>
    public int Damage_val { get; private set; }

    /// <summary>The number that shows at the moment.</summary>
    public int damage_view { get; private set; }

    /// <summary>The unit that was hit, which the number stands by; none when no unit stands where it was spawned.</summary>
    public Unit? Owner { get; init; }

    /// <summary>
    /// How much smaller than its true size in the world the number is drawn, about its own point, so that a close shot does not blow it
    /// up past reading; settled once, when it is first placed.
    /// </summary>
    public float ViewScale { get; private set; } = 1;

    /// <summary>Whether its place and its scale are settled.</summary>
    internal bool IsPlaced { get; private set; }

    internal bool IsNumber => Moji_img_dat is null && Damage_img_dat.Length > 0;

    internal bool HasFactor => Regist_flag || Weak_flag;

    int Factor => Math.Abs(2 * Regi_weak_rate);
    Sprite[] Sheet => Max_flag ? Effect_base.NUM_img_01 : Effect_base.NUM_img_00;
    (float From, float To, float Jump)[] Stages => HasFactor ? FactorStages : PlainStages;

    /// <param name="regi_weak_rate">The target's resistance: 1 halves the damage, and -n multiplies it by 2n.</param>
    /// <param name="max_flag">The hit changed the ceiling of HP, which has digits of its own.</param>
    public void Set_Damage_img(int damage_val, bool regist_flag, bool weak_flag, int regi_weak_rate, bool max_flag)
    {
        (Damage_val, Regi_weak_rate, Max_flag) = (damage_val, regi_weak_rate, max_flag);
        (Regist_flag, Weak_flag) = (regist_flag && regi_weak_rate < 2, weak_flag && regi_weak_rate < 2);
        // As many digits as the figure will ever show, which it reaches rolling up and, against a resistance, before it is divided.
        var most = Math.Abs((long)damage_val) * (HasFactor && !Weak_flag ? Factor : 1);
        Damage_img_dat = new Picture[Math.Min(DigitsOf((int)Math.Min(most, BATTLE_DATA.DAMAGE_CAP)), BATTLE_DATA.DAMAGE_CAP_DIGIT)];
        for (var i = 0; i < Damage_img_dat.Length; i++)
            Damage_img_dat[i] = Object.AddChild(Damage_img_obj(DigitNames[i], null, DigitOrder).Hidden());
    }

    static readonly string[] DigitNames = [.. Enumerable.Range(0, BATTLE_DATA.DAMAGE_CAP_DIGIT).Select(i => $"Digit_{i}")];

    /// <summary>Settles where the number is laid out from and how much smaller it is drawn.</summary>
    internal void Settle(Vector3 at, float scale) => (base_xyz, ViewScale, IsPlaced) = (at, scale, true);

    protected override void OnStep()
    {
        var value = Math.Abs(Damage_val);
        var beforeFactor = HasFactor && change_cnt < change_time_01;
        var target = !beforeFactor ? value : Weak_flag ? value / Factor : value * Factor;
        damage_view = Rolled(damage_view, target, beforeFactor ? 10 : Math.Min(2 * DigitsOf(damage_view), 10));
    }

    /// <summary>How many frames in a row it has been drawn whole, at full strength, until it has been so long enough to be read.</summary>
    int framesWhole;

    /// <summary>A quarter of a second: however crowded, a hit's number is drawn whole so long before it gives way to another.</summary>
    const int FramesToRead = 15;

    /// <summary>Whether it has been drawn whole long enough to be read, so that it may give way to a younger number.</summary>
    internal bool HasBeenRead => framesWhole >= FramesToRead;

    /// <summary>Counts the frame towards its being read, if it was drawn whole in it.</summary>
    internal void CountFrameShown()
    {
        if (HasBeenRead) return;
        framesWhole = Object.Alpha >= 1 ? framesWhole + 1 : 0;
    }

    /// <summary>Lays out its digits, or its word, for the moment of its life that it has come to.</summary>
    internal void LayOut()
    {
        Object.Scale = new(ViewScale);
        if (Moji_img_dat is not null) LayOutWord(Moji_img_dat);
        else LayOutNumber();
    }

    // All the numbers are laid out together by the battle's overlay, as each one's clearance depends on where the others are.
    protected override void OnFrame()
    {
        if (change_cnt < change_time_end) change_cnt += Time.Delta;
        damage_cnt += Time.Delta;
        if (damage_cnt >= damage_time) Object.Destroy();
    }

    /// <summary>One step towards the target, never past it: every place still far from it spins, and the last few go by ones.</summary>
    static int Rolled(int view, int target, int speed)
    {
        var (direction, gap) = (Math.Sign(target - view), Math.Abs(target - view));
        for (int place = 10, ones = 1; place < BATTLE_DATA.DAMAGE_CAP; place *= 10, ones = ones * 10 + 1)
            if (gap >= place) gap = Math.Max(0, gap - speed * ones);
        return target - direction * Math.Max(0, gap - 1);
    }

    /// <summary>
    /// Across the view, about the number's point, all that it covers in the rest of its life at a size of 1: its digits at their largest,
    /// with the sign and factor on the right, from the lowest that they sit to the top of their jump. It only ever shrinks. The jump is
    /// upright in the world, and looks no taller than that from above.
    /// </summary>
    internal Rect NumberReach(bool jumping = true)
    {
        var (size, jump, stages) = (0f, 0f, Stages);
        for (var stage = Math.Min(StageAt(change_cnt).Stage, 2); stage < stages.Length; stage++)
            (size, jump) = (MathF.Max(size, MathF.Max(stages[stage].From, stages[stage].To)), MathF.Max(jump, jumping ? stages[stage].Jump : 0));
        // A resisted hit counts up to twice its damage before it comes down.
        var digits = DigitsOf(Math.Abs(Damage_val) * (HasFactor && change_cnt < change_time_01 ? 2 : 1));
        var half = size * (digits - 1 + DigitWidth) / 2;
        return new(new(-half, -size * DigitHeight / 2), new(half + (HasFactor ? FactorWidth : 0), jump + size * DigitHeight / 2));
    }

    /// <summary>
    /// In world units at a size of 1: the most by which this number and another of its kind ever stand at different heights in their
    /// jumps, given how far apart they came up. Each rises no faster than its highest jump times π in a stage's length.
    /// </summary>
    internal float JumpsApart(Damage_eff other)
    {
        var highest = 0f;
        foreach (var stage in Stages) highest = MathF.Max(highest, stage.Jump);
        return MathF.Min(highest, highest * MathF.PI * MathF.Abs(change_cnt - other.change_cnt) / change_time_01);
    }

    static int DigitsOf(int number) => number < 10 ? 1 : 1 + DigitsOf(number / 10);

    static Picture Damage_img_obj(string name, Sprite? sprite, int order) =>
        new Picture { Sprite = sprite, Layer = BattleLayer.Effects, Order = order }.On(name);

    /// <summary>The stage of the number's life, from 0, with 3 once it rests for good, and how far into it the number is.</summary>
    static (int Stage, float Share) StageAt(float since) => since switch
    {
        < change_time_01 => (0, since / change_time_01),
        < change_time_01 + change_time_02 => (1, (since - change_time_01) / change_time_02),
        < change_time_01 + change_time_02 + change_time_03 => (2, 0),
        _ => (3, 0),
    };

    /// <summary>The stage of the number's life, the size of its digits and how high they stand in its jump.</summary>
    (int Stage, float Size, float Rise) Pose()
    {
        var (stage, share) = StageAt(change_cnt);
        var (from, to, jump) = Stages[Math.Min(stage, 2)];
        return (stage, Maths.Blend(from, to, share), jump * MathF.Sin(MathF.PI * share));
    }

    void LayOutNumber()
    {
        var (stage, size, rise) = Pose();

        // A long number may still be rolling when the time for it is up.
        if (stage >= 3) damage_view = Math.Abs(Damage_val);
        var length = DigitsOf(damage_view);
        for (int slot = length - 1, rest = damage_view; slot >= 0; slot--, rest /= 10)
        {
            if (slot >= Damage_img_dat.Length) continue;
            var digit = Damage_img_dat[slot].Scaled(size);
            (digit.Sprite, digit.Color) = (Sheet[rest % 10], ColorAt(stage));
            digit.Object.WorldPosition = base_xyz + ViewScale * new Vector3(size * (slot - (length - 1) / 2f), rise, 0);
        }

        for (var slot = 0; slot < Damage_img_dat.Length; slot++) Damage_img_dat[slot].Active = slot < length;
        if (HasFactor && stage >= 2)
            (Damage_math_obj ??= Object.AddChild(FactorMark())).WorldPosition = base_xyz + ViewScale * new Vector3(0.375f * (length + 1), 0, 0);
    }

    Color ColorAt(int stage) =>
        HasFactor && stage == 0 ? Color.White
        : Damage_val > 0 ? HealColor
        : Weak_flag ? WeakColor
        : Regist_flag ? ResistedColor
        : Color.White;

    /// <summary>"×4" or "÷2". A factor of two digits has no picture and is left out.</summary>
    SceneObject FactorMark()
    {
        var sign = Regist_flag
            ? Damage_img_obj("Damage_math_Divid", Effect_base.Damage_math_img[1], DigitOrder)
            : Damage_img_obj("Damage_math_Multi", Effect_base.Damage_math_img[0], DigitOrder);
        var mark = new SceneObject("Damage_math", sign.At(0.75f, -0.2f).Scaled(0.6f));
        if (Factor < Sheet.Length)
            mark.AddChild(Damage_img_obj("Damage_math_NUM", Sheet[Factor], DigitOrder).At(1.35f, -0.2f).Scaled(0.6f));
        return mark;
    }
}
