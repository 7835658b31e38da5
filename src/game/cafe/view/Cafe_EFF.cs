namespace Veltria.Game;

/// <summary>The flashes that mark a changed or unreachable cell, or a changed wall panel. They run even while paused.</summary>
public sealed class Cafe_EFF : Component
{
    /// <summary>A column of light on a cell, and a flash on the right or the left wall.</summary>
    public enum EFF_KND { SET_UP_00, SET_UP_01_R, SET_UP_01_L }

    const float ColumnWidth = 512, ColumnHeight = 5120;

    static readonly List<Cafe_EFF_dat_T> Eff_list = [];
    static SceneObject Base_obj = null!;

    public static void Enter_Eff(EFF_KND kind, Vector3 position, Quaternion rotation, Color color)
    {
        var onCell = kind == EFF_KND.SET_UP_00;
        var picture = Base_obj.AddChild((onCell ? SetUp_obj_00() : SetUp_obj_01()).On("Setup_eff"));
        picture.FlipX = kind == EFF_KND.SET_UP_01_L;
        picture.Object.Rotation = rotation;
        picture.Object.WorldPosition = position + new Vector3(0, onCell ? CafeGrid.HalfHeight : 0, 0);

        var effect = new Cafe_EFF_dat_T(kind, picture, picture.Object.WorldPosition, color);
        effect.Advance(0);
        Eff_list.Add(effect);
    }

    /// <summary>The column of light on a cell.</summary>
    static Picture SetUp_obj_00() => CafeArt.Mark("Cell_glow", Layers.EFFECT);

    /// <summary>The flash on a wall panel, drawn for the right-hand wall.</summary>
    static Picture SetUp_obj_01() => CafeArt.Mark("Wall_glow", Layers.EFFECT);

    protected override void OnCreated()
    {
        Base_obj = Object;
        Eff_list.Clear();
    }

    protected override void OnFrame()
    {
        foreach (var effect in Eff_list)
            effect.Advance(Time.UnscaledDelta);
        Eff_list.RemoveAll(static effect => effect.IsOver);
    }

    sealed class Cafe_EFF_dat_T(EFF_KND knd, Picture obj, Vector3 base_XYZ, Color col)
    {
        const float end_time = 0.5f;

        float cnt;

        public bool IsOver => cnt >= end_time;

        public void Advance(float seconds)
        {
            cnt += seconds;
            obj.Color = col.WithAlpha(1 - cnt / end_time);
            if (knd == EFF_KND.SET_UP_00)
            {
                // The column grows upward: its foot stays on the cell's near corner.
                var height = ColumnHeight / end_time * cnt;
                obj.Object.Size = new(ColumnWidth, height);
                obj.Object.WorldPosition = base_XYZ + new Vector3(0, (height - ColumnWidth) / 2 / Screen.PixelsPerUnit, 0);
            }

            if (IsOver)
                obj.Object.Destroy();
        }
    }
}
