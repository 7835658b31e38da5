namespace Veltria.Game;

/// <summary>One hit's number, which rolls up to its value and jumps, or one of the hit words. It removes itself.</summary>
public sealed partial class Damage_eff(Effect_base effects) : Component
{
    /// <summary>The lengths in seconds of the three stages: rolling, applying the factor, and resting. The clock stops at the end.</summary>
    const float change_time_01 = 0.5f, change_time_02 = 0.5f, change_time_03 = 0.5f, change_time_end = 2;

    const float damage_time = 2;

    // In world units at a size of 1: a digit, and the sign with the factor after the last digit.
    const float DigitWidth = 1.28f, DigitHeight = 1.6f, FactorWidth = 1.6f;
    const int DigitOrder = 8;

    public static readonly Color HealColor = Color.Hex(0x6CF07A), WeakColor = Color.Hex(0xFF4A3C), ResistedColor = Color.Hex(0x5CEAFF);

    /// <summary>The point of the world that the layout is measured from.</summary>
    public Vector3 base_xyz;

    readonly List<Picture> Damage_img_dat = [];
    SceneObject? Damage_math_obj;
    Vector3 place;
    float change_cnt, damage_cnt;
    bool Regist_flag, Weak_flag, Max_flag;
    int Regi_weak_rate;

    /// <summary>The change of HP; negative for damage.</summary>
    public int Damage_val { get; private set; }

    /// <summary>The number that shows at the moment.</summary>
    public int damage_view { get; private set; }

    /// <summary>The room across the view that the number takes in its life, about the point where it was spawned; none for a word.</summary>
    public Rect? Footprint =>
        Moji_img_dat is null && Damage_img_dat.Count > 0 ? Room(OnScreen.Across(base_xyz), Damage_val, HasFactor, change_cnt) : null;

    /// <summary>Not yet drawn.</summary>
    internal bool IsNew => damage_cnt == 0;

    /// <summary>The footprint without the room for the jump.</summary>
    internal Rect StillFootprint => Room(OnScreen.Across(base_xyz), Damage_val, HasFactor, change_cnt, jumping: false);

    internal bool HasFactor => Regist_flag || Weak_flag;
    int Factor => Math.Abs(2 * Regi_weak_rate);
    Sprite[] Sheet => Max_flag ? Effect_base.NUM_img_01 : Effect_base.NUM_img_00;

    /// <param name="regi_weak_rate">The target's resistance: 1 halves the damage, and -n multiplies it by 2n.</param>
    /// <param name="max_flag">The hit changed the ceiling of HP, which has digits of its own.</param>
    public void Set_Damage_img(int damage_val, bool regist_flag, bool weak_flag, int regi_weak_rate, bool max_flag)
    {
        (Damage_val, Regi_weak_rate, Max_flag) = (damage_val, regi_weak_rate, max_flag);
        (Regist_flag, Weak_flag) = (regist_flag && regi_weak_rate < 2, weak_flag && regi_weak_rate < 2);
        for (var i = 0; i < BATTLE_DATA.DAMAGE_CAP_DIGIT; i++)
            Damage_img_dat.Add(Object.AddChild(Damage_img_obj($"Digit_{i}", null, DigitOrder).Hidden()));
    }

    protected override void OnStep()
    {
        var value = Math.Abs(Damage_val);
        var beforeFactor = HasFactor && change_cnt < change_time_01;
        var target = !beforeFactor ? value : Weak_flag ? value / Factor : value * Factor;
        damage_view = Rolled(damage_view, target, beforeFactor ? 10 : Math.Min(2 * DigitsOf(damage_view), 10));
    }

    protected override void OnStart() => place = Object.Position;

    protected override void OnFrame()
    {
        (Object.Position, Object.Scale) = (place, Vector3.One);
        if (Moji_img_dat is not null) LayOutWord(Moji_img_dat);
        else LayOutNumber();
        KeepOnScreen();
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

    /// <summary>The numbers are fitted into the picture together, as the effects have reckoned for this frame. A word keeps to itself.</summary>
    void KeepOnScreen()
    {
        if (Camera.Main is null) return;
        if (Footprint is not null)
        {
            var (centre, scale, shift) = effects.NumbersFit;
            var at = Camera.Main.ToCanvas(base_xyz);
            Object.Scale = new(scale);
            OnScreen.Slide(Object, centre + scale * (at - centre) + shift - at, base_xyz);
        }

        OnScreen.Keep(Object);
    }

    /// <summary>The corners of what the number shows in this frame, in the world, before it is kept in the picture.</summary>
    internal Vector3[]? Corners()
    {
        if (Footprint is null) return null;
        var (stage, size, rise) = Pose();
        var digits = stage >= 3 ? DigitsOf(Math.Abs(Damage_val)) : DigitsOf(damage_view);
        var half = new Vector2(size * (digits - 1 + DigitWidth) / 2, size * DigitHeight / 2);
        var (low, high) = (new Vector2(-half.X, rise - half.Y), new Vector2(half.X + (HasFactor && stage >= 2 ? FactorWidth : 0), rise + half.Y));
        return [.. new[] { low, high, new(low.X, high.Y), new(high.X, low.Y) }.Select(corner => base_xyz + new Vector3(corner, 0))];
    }

    /// <summary>
    /// Across the view, all that the number covers in the rest of its life: its digits at their largest, with the sign and factor on the
    /// right, from the lowest that they sit to the top of their jump. It only ever shrinks. The jump is upright in the world, and looks no
    /// taller than that from above.
    /// </summary>
    /// <param name="since">The seconds that it has been shown.</param>
    internal static Rect Room(Vector2 at, int value, bool hasFactor, float since = 0, bool jumping = true)
    {
        var (size, jump) = (since, hasFactor) switch
        {
            ( < change_time_01, false) => (0.75f, 0.75f),
            ( < change_time_01 + change_time_02, false) => (0.75f, 0),
            (_, false) => (0.5f, 0),
            ( < change_time_01 + change_time_02, true) => (1f, 1.5f),
            (_, true) => (1f, 0),
        };
        // A resisted hit counts up to twice its damage before it comes down.
        var digits = DigitsOf(Math.Abs(value) * (hasFactor && since < change_time_01 ? 2 : 1));
        var half = size * (digits - 1 + DigitWidth) / 2;
        return new(new(at.X - half, at.Y - size * DigitHeight / 2),
            new(at.X + half + (hasFactor ? FactorWidth : 0), at.Y + (jumping ? jump : 0) + size * DigitHeight / 2));
    }

    static int DigitsOf(int number) => number < 10 ? 1 : 1 + DigitsOf(number / 10);

    static Picture Damage_img_obj(string name, Sprite? sprite, int order) =>
        new Picture { Sprite = sprite, Layer = BattleLayer.Effects, Order = order }.On(name);

    /// <summary>The stage of the number's life, the size of its digits and how high they stand in its jump.</summary>
    (int Stage, float Size, float Rise) Pose()
    {
        var (stage, share) = change_cnt switch
        {
            < change_time_01 => (0, change_cnt / change_time_01),
            < change_time_01 + change_time_02 => (1, (change_cnt - change_time_01) / change_time_02),
            < change_time_01 + change_time_02 + change_time_03 => (2, 0),
            _ => (3, 0f),
        };
        var (size, jump) = (stage, HasFactor) switch
        {
            (0, _) => (0.5f + 0.25f * share, 0.75f),
            (1, false) => (0.75f, 0),
            (1, true) => (0.75f + 0.25f * share, 1.5f),
            (_, false) => (0.5f, 0),
            (_, true) => (1, 0),
        };
        return (stage, size, jump * MathF.Sin(MathF.PI * share));
    }

    void LayOutNumber()
    {
        var (stage, size, rise) = Pose();

        // A long number may still be rolling when the time for it is up.
        if (stage >= 3) damage_view = Math.Abs(Damage_val);
        var length = DigitsOf(damage_view);
        for (int slot = length - 1, rest = damage_view; slot >= 0; slot--, rest /= 10)
        {
            if (slot >= Damage_img_dat.Count) continue;
            var digit = Damage_img_dat[slot].Scaled(size);
            (digit.Sprite, digit.Color) = (Sheet[rest % 10], ColorAt(stage));
            digit.Object.WorldPosition = base_xyz + new Vector3(size * (slot - (length - 1) / 2f), rise, 0);
        }

        for (var slot = 0; slot < Damage_img_dat.Count; slot++) Damage_img_dat[slot].Active = slot < length;
        if (HasFactor && stage >= 2)
            (Damage_math_obj ??= Object.AddChild(FactorMark())).WorldPosition = base_xyz + new Vector3(0.375f * (length + 1), 0, 0);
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
