namespace Veltria.Game;

/// <summary>Plays all that an action shows: its effect, its name, its numbers and hit words, the flash and the cut-in.</summary>
public sealed partial class Effect_base : Component
{
    readonly List<EFFECT_dat> live = [];

    public static Sprite[] NUM_img_00 => field ??= Sheet("Damage_Num_00", 10);
    public static Sprite[] NUM_img_01 => field ??= Sheet("Damage_Num_01", 10);

    /// <summary>× and ÷.</summary>
    public static Sprite[] Damage_math_img => field ??= Sheet("damage_math", 2);

    public static Sprite Damage_miss_img => field ??= DamageSprite("damage_miss");
    public static Sprite Damage_critical_img => field ??= DamageSprite("damage_critical");
    public static Sprite Damage_no_effect_img => field ??= DamageSprite("damage_no_effect");
    public static Sprite Damage_no_damage_img => field ??= DamageSprite("damage_no_damage");

    public SceneObject Numbers { get; set; } = null!;
    public SceneObject SpellNames { get; set; } = null!;
    public FLASH_dat_t Flash_Front_dat { get; set; } = null!;
    public BombCutIn CutIn { get; set; } = null!;

    /// <summary>The effects that are playing, oldest first.</summary>
    public IReadOnlyList<EFFECT_dat> Eff_dat => live;

    public List<Damage_NUM> damage_dat { get; } = [];

    /// <summary>Plays an effect from one point towards another, starting with the next step.</summary>
    /// <param name="reverse_flag">An enemy is acting.</param>
    public void Enter_Eff(EFFECT_KND eff_knd, Quaternion ang, Vector3 base_xyz, Vector3 target_xyz, bool reverse_flag)
    {
        if (eff_knd == EFFECT_KND.None) return;
        var row = EFFECT_KND_dat[(int)eff_knd];
        var emitter = new Emitter(row.path) { Speed = row.speed, Layer = BattleLayer.Effects }.On("Emitter").Scaled(row.scale);
        var holder = Object.AddChild(new SceneObject($"Effect_{live.Count:D2}({eff_knd})", emitter) { Rotation = ang });
        live.Add(new(eff_knd, holder, emitter, reverse_flag) { Base_XYZ = base_xyz, Target_XYZ = target_xyz });
    }

    public void Enter_Eff(EFFECT_KND eff_knd, Quaternion ang, Cell base_grid, Cell target_grid, bool reverse_flag)
    {
        if (eff_knd == EFFECT_KND.None) return;
        Enter_Eff(eff_knd, ang, Grid_Base.Out_Grid_XYZ(base_grid), Grid_Base.Out_Grid_XYZ(target_grid), reverse_flag);
        (live[^1].Grid_flag, live[^1].Base_Grid, live[^1].Target_Grid) = (true, base_grid, target_grid);
    }

    public void Enter_Bom_Eff(string bom_name) => CutIn.Begin(bom_name);

    /// <param name="time">Steps of fading.</param>
    /// <param name="time2">Steps of holding still.</param>
    public void Set_Flash(FLASH_KND flash_knd, Color col, int time, int time2) => Flash_Front_dat.Begin(flash_knd, col, time, time2);

    /// <summary>Unrolls a name above the unit that stands at the position.</summary>
    public void Set_Spell_Name_Frame(string spell_name, Vector3 frame_position, Quaternion frame_ang)
    {
        var frame = EffectLayout.Spell_Frame_obj($"SPELL_NAME_{SpellNames.Children.Count:D2}", spell_name);
        (frame.Position, frame.Rotation) = (frame_position + 5 * Vector3.UnitY, frame_ang);
        SpellNames.AddChild(frame);
    }

    /// <param name="damage_val">The change of HP; negative for damage.</param>
    public void Set_Damage_EFF(
        int damage_val, Vector3 num_position, Quaternion num_ang, bool regist_flag, bool weak_flag, int regi_weak_rate, bool max_flag)
    {
        var number = Spawn(num_position, num_ang);
        number.Set_Damage_img(damage_val, regist_flag, weak_flag, regi_weak_rate, max_flag);
        if (damage_val != 0) Burst(number, damage_val > 0 ? "Heal" : "Hit");
        if (damage_val >= 0) return;
        Camera_Control.Shake(weak_flag ? 0.35f : 0.2f);
        Sound_Control.Start_SE(Sound_Control.SE_KND.DAMAGE_01, 0.6f);
    }

    public void Set_CRI_EFF(Vector3 num_position, Quaternion num_ang)
    {
        var word = Spawn(num_position, num_ang);
        word.Set_CRI_img();
        Burst(word, "Critical");
        Camera_Control.Shake(0.5f);
    }

    public void Set_Miss_EFF(Vector3 num_position, Quaternion num_ang) => Spawn(num_position, num_ang).Set_Miss_img();

    public void Set_NO_EFFECT_EFF(Vector3 num_position, Quaternion num_ang) => Spawn(num_position, num_ang).Set_No_Effect_img();

    public void Set_NO_DAMAGE_EFF(Vector3 num_position, Quaternion num_ang) => Spawn(num_position, num_ang).Set_No_Damage_img();

    protected override void OnStep()
    {
        Calc_Eff();
        Calc_Damage();
    }

    static Sprite DamageSprite(string name) => Assets.Sprite($"Eff_Controller/Damage/{name}")!;

    static Sprite[] Sheet(string name, int count) => DamageSprite(name).Split(count);

    /// <summary>
    /// Plays sparks about a number or a word, which go with it. A unit struck again and again, as in a combo, shows only its newest
    /// bursts of a kind: in a close shot each of them fills much of the screen, and a pile of them at one spot reads no brighter, but
    /// costs as much to draw as all of them together.
    /// </summary>
    void Burst(Damage_eff at, string name)
    {
        var (path, kept) = (BurstPaths[name], 1);
        var kind = Assets.Effect(path);
        for (var i = Numbers.Children.Count - 1; i >= 0 && at.Owner is not null; i--)
            if (Numbers.Children[i].TryGet<Damage_eff>() is { } other && other != at && other.Owner == at.Owner
                && other.Object.TryGet<Emitter>() is { IsPlaying: true } older && older.Effect == kind && ++kept > MostBurstsOfAKind)
                older.Stop();

        at.Object.Add(new Emitter(path) { Layer = BattleLayer.Effects, Order = 1 }).Play();
    }

    /// <summary>Of one kind, on one unit.</summary>
    const int MostBurstsOfAKind = 2;

    internal static readonly Dictionary<string, string> BurstPaths = new[] { "Hit", "Heal", "Critical" }.ToDictionary(name => name, name => $"Effect/Battle_eff/Hits/{name}");

    /// <summary>A number is laid out one unit nearer the camera than the point where it appears, so that it stands in front of its unit.</summary>
    Damage_eff Spawn(Vector3 position, Quaternion rotation) =>
        Numbers.AddChild(new SceneObject("Damage_eff") { Position = position, Rotation = rotation })
            .Add(new Damage_eff { base_xyz = position - Vector3.UnitZ, Owner = OwnerAt(position) });

    /// <summary>The unit that a number or a word spawned at that point tells of: the one that stands on its cell.</summary>
    static Unit? OwnerAt(Vector3 point)
    {
        var (nearest, distance) = ((Unit?)null, float.MaxValue);
        foreach (var unit in Unit_Base.AllUnits)
            if (unit.Object.IsShown && FloorDistance(unit.Position - point) is var away && away < distance)
                (nearest, distance) = (unit, away);
        return distance < Grid_Base.CellSize / 2 ? nearest : null;
    }

    static float FloorDistance(Vector3 offset) => new Vector2(offset.X, offset.Z).Length();

    void Calc_Eff()
    {
        // An effect that another one starts here waits for the next step.
        for (int i = 0, count = live.Count; i < count; i++)
        {
            var effect = live[i];
            if (effect.cnt == 0) effect.Start();
            if (effect.cnt >= EFFECT_KND_dat[(int)effect.eff_knd].end_time) effect.End();
            Direct(effect);
            effect.cnt++;
        }

        live.RemoveAll(static effect => effect.IsOver);
    }

    void Calc_Damage() => damage_dat.RemoveAll(static number => number.Advance());

    /// <summary>One playing effect: an emitter on a base that stands where the action began.</summary>
    public sealed class EFFECT_dat(EFFECT_KND kind, SceneObject base_obj, Emitter emitter, bool reversed)
    {
        public int cnt;
        public Vector3 Base_XYZ, Target_XYZ;
        public bool Grid_flag;
        public Cell Base_Grid, Target_Grid;

        public EFFECT_KND eff_knd => kind;
        public bool reverse_flag => reversed;
        public Quaternion Rotation => base_obj.Rotation;
        public SceneObject eff_obj => emitter.Object;
        public bool IsOver { get; private set; }

        public void Start()
        {
            base_obj.Position = Base_XYZ;
            // Effects are drawn for the player's side. Some come already turned round.
            if (reversed && Rotation.IsIdentity) emitter.Turned(0, 180, 0);
            emitter.Play();
        }

        public void End()
        {
            IsOver = true;
            base_obj.Destroy();
        }
    }
}
