namespace Veltria.Game;

// The paper figure changes pose by spinning round, and shakes when it is hit. Several motions may run at once.
public partial class Unit
{
    public enum UNIT_IMG
    {
        None = -1, START_STANBY, APP, STANBY, ACTION_STANBY, ATTACK, SPELL, MOVE_LAND, MOVE_FRONT, MOVE_BACK, DAMAGE, BUFF, DEATH, num,
    }

    /// <summary>The lengths of motions, in steps.</summary>
    public const int SnapSteps = 5, SpinSteps = 15, ReelSteps = 30;

    const int RockSteps = 60, BreathSteps = 200;
    const float BreathDepth = 0.05f, ShakeReach = 0.25f;

    /// <summary>A queued motion that is <paramref name="change_spd"/> steps long and has played <paramref name="cnt"/> of them.</summary>
    record struct Change_unit_img_t(UNIT_IMG img, int change_spd, int cnt = 0);

    /// <summary>Stands on the floor and breathes; it holds the picture, which turns.</summary>
    internal SceneObject Unit_IMG_obj = null!;

    internal Picture Unit_3D_obj = null!;

    /// <summary>The shadow on the cell, and the HP bar with the badge that hangs over the figure.</summary>
    internal SceneObject Shadow = null!, Overhead = null!;

    /// <summary>By <see cref="UNIT_IMG"/>.</summary>
    internal Sprite?[] Unit_img = [];

    readonly List<Change_unit_img_t> change_img_list = [];

    /// <summary>The pose to return to after a hit.</summary>
    UNIT_IMG back_unit_img = UNIT_IMG.STANBY;

    Vector3 Damage_base_XYZ;
    int Unit_cnt;

    /// <summary>Queues the motion that leads to a pose or, without <paramref name="change_calc_flag"/>, shows the pose at once.</summary>
    public void Set_Unit_Img(UNIT_IMG img_knd, bool change_calc_flag, int speed)
    {
        if (change_calc_flag)
            change_img_list.Add(new(img_knd, speed));
        else
            Show(img_knd);
    }

    void Show(UNIT_IMG pose) => Unit_3D_obj.Sprite = Unit_img[(int)pose];

    /// <summary>A motion queued by one that finishes waits for the next step.</summary>
    void PlayMotions()
    {
        for (int index = 0, left = change_img_list.Count; left > 0; left--)
        {
            var motion = change_img_list[index];
            if (Play(motion.img, motion.cnt, motion.change_spd))
                change_img_list.RemoveAt(index);
            else
                change_img_list[index++] = motion with { cnt = motion.cnt + 1 };
        }
    }

    /// <summary>Plays one step of a motion, and tells whether that was its last.</summary>
    bool Play(UNIT_IMG pose, int step, int length)
    {
        var finished = pose switch
        {
            UNIT_IMG.START_STANBY => LieFlat(step, length),
            UNIT_IMG.APP => PopUp(step),
            UNIT_IMG.DAMAGE or UNIT_IMG.DEATH => Shake(step, length),
            UNIT_IMG.MOVE_LAND or UNIT_IMG.MOVE_FRONT or UNIT_IMG.MOVE_BACK => Spin(pose, 0, 0),
            _ => Spin(pose, step, length),
        };
        if (finished && pose == UNIT_IMG.DAMAGE)
            Set_Unit_Img(back_unit_img, true, SpinSteps);
        else if (finished && pose != UNIT_IMG.BUFF)
            back_unit_img = pose;
        return finished;
    }

    bool LieFlat(int step, int length)
    {
        if (step == 0)
        {
            TurnFigure(90, 0);
            Show(UNIT_IMG.STANBY);
        }
        if (step >= length)
            Set_Unit_Img(UNIT_IMG.APP, true, SpinSteps);
        return step >= length;
    }

    /// <summary>Rocks to and fro, less and less, until it stands upright.</summary>
    bool PopUp(int step)
    {
        if (step is 0 or RockSteps)
            Show(UNIT_IMG.APP);
        TurnFigure(MathF.Cos(30 * step * Maths.RadiansPerDegree) * 90 * (RockSteps - step) / RockSteps, 0);
        return step >= RockSteps;
    }

    /// <summary>One full turn, changing the pose while the figure faces away.</summary>
    bool Spin(UNIT_IMG pose, int step, int length)
    {
        TurnFigure(0, step < length ? 360f * step / length : 0);
        if (step == length / 2 && pose != UNIT_IMG.BUFF)
            Show(pose);
        return step >= length;
    }

    bool Shake(int step, int length)
    {
        static float Jolt() => ShakeReach * (2 * Dice.Look.NextSingle() - 1);
        if (step == 0)
            Show(UNIT_IMG.DAMAGE);
        if (step < 2 * length / 3 && step % 2 == 0)
            Damage_base_XYZ = new(Jolt(), Jolt(), Jolt());
        if (step < length)
            return false;
        Damage_base_XYZ = default;
        TurnFigure(0, 0);
        return true;
    }

    void TurnFigure(float lean, float spin) => Unit_3D_obj.Object.Rotation = Turn.Degrees(lean, spin, 0);

    void Breathe()
    {
        var (sin, cos) = MathF.SinCos(MathF.Tau * (Unit_cnt++ % BreathSteps) / BreathSteps);
        Unit_IMG_obj.Scale = action_knd == UNIT_ACTION_KND.STANBY ? new(1 + BreathDepth * sin, 1 + BreathDepth * cos, 1) : Vector3.One;
    }
}
