namespace Veltria.Game.Tests;

/// <summary>A battle judged from what the engine drew of it.</summary>
public abstract class BattleLook : Arena
{
    /// <summary>A part of the HUD drawn at least this opaque hides what lies under it.</summary>
    protected const float Opaque = 0.5f;

    /// <summary>The pictures and texts that the engine drew, each with its rectangle on the screen. The sparks of an effect may fly where they like.</summary>
    protected IEnumerable<Surveyed> Drawings() => Game.Engine.Survey().Where(seen => seen.Component is Picture or Label);

    protected static Rect Union(Rect a, Rect b) => new(Vector2.Min(a.Min, b.Min), Vector2.Max(a.Max, b.Max));

    /// <summary>Where the engine drew the object and all below it, or null when it drew nothing of it.</summary>
    protected Rect? Drawn(SceneObject thing) => Drawings().Where(seen => seen.Component.Object.IsWithin(thing))
        .Select(seen => (Rect?)seen.Area).Aggregate((Rect?)null, (so_far, area) => so_far is { } rect ? Union(rect, area!.Value) : area);

    /// <summary>The parts of the HUD and the things that hang over the board, each with whether it is a part of the HUD.</summary>
    protected static Dictionary<SceneObject, bool> HUDOwners()
    {
        var scene = Scenes.Current;
        Dictionary<SceneObject, bool> parts = [];
        foreach (var child in scene.Find("UNIT_BUTTON_BASE")!.Children)
            foreach (var part in child.TryGet<Bom_Button>() is null ? [child] : child.Children)
                parts[part] = true;
        foreach (var part in scene.Find("Controls")!.Children.Concat(scene.Find("ACTION_BUTTON/Buttons")!.Children)) parts[part] = true;
        foreach (var part in scene.Find("SPELL_NAME")!.Children) parts[part] = false;
        foreach (var unit in Unit_Base.AllUnits) (parts[unit.Object.Find("Action_text")!], parts[unit.Object.Find("Overhead")!]) = (false, false);
        return parts;
    }

    /// <summary>The nearest of the parts at or above the node.</summary>
    protected static SceneObject? OwnerIn(SceneObject node, Dictionary<SceneObject, bool> parts)
    {
        for (SceneObject? above = node; above is not null; above = above.Parent)
            if (parts.ContainsKey(above))
                return above;
        return null;
    }
}
