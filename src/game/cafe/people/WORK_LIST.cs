namespace Veltria.Game;

/// <summary>The jobs that tables post and idle staff take: first in, first out, and at most one for each cell.</summary>
public sealed class WORK_LIST : Component
{
    public enum WORK_KND { None, COKKING, CARRY_DISH, CLEAR_PLATE, WASHING, Num }

    public readonly record struct Work_Data_t(Cell Target_XY, WORK_KND Work_knd);

    static readonly Queue<Work_Data_t> Work_dat = [];

    public static bool Add_Work(Cell target_xy, WORK_KND work_knd)
    {
        foreach (var job in Work_dat)
            if (job.Target_XY == target_xy)
                return false;
        Work_dat.Enqueue(new(target_xy, work_knd));
        return true;
    }

    public static Work_Data_t? Out_Work_order() => Out_Work_num() > 0 ? Work_dat.Dequeue() : null;

    public static int Out_Work_num() => Work_dat.Count;

    public static void Remove_ALL_Work() => Work_dat.Clear();

    protected override void OnStart() => Remove_ALL_Work();
}
