namespace Veltria.Game;

/// <summary>The staff list's sort and refine panel. Staff have no order of their own: its choices go to the unit list.</summary>
public sealed class WorkerList_Command_scr : UnitList_Command_scr;
