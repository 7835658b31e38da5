namespace Veltria.Game;

public partial class Worker_base
{
    /// <summary>What a staff member is doing. The numbers are stored in the layout file.</summary>
    public enum WORKER_STATE
    {
        None, WALK, KITCHEN_MOVE, KITCHEN_COOKING, TABLE_CATERING, TABLE_DISH, TABLE_PLANE, TABLE_SINK, SINK_WALK, SINK_WASHING, SIT, NUM,
    }
}
