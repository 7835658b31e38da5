namespace Veltria.Game.Tests;

/// <summary>A battle judged from what the engine drew of it.</summary>
public abstract class BattleLook : Arena
{
    /// <summary>The pictures and texts that the engine drew, each with its rectangle on the screen. The sparks of an effect may fly where they like.</summary>
    protected IEnumerable<Surveyed> Drawings() => Game.Engine.Survey().Where(seen => seen.Component is Picture or Label);

    protected static Rect Union(Rect a, Rect b) => new(Vector2.Min(a.Min, b.Min), Vector2.Max(a.Max, b.Max));

    /// <summary>Where the engine drew the object and all below it, or null when it drew nothing of it.</summary>
    protected Rect? Drawn(SceneObject thing) => Drawings().Where(seen => seen.Component.Object.IsWithin(thing))
        .Select(seen => (Rect?)seen.Area).Aggregate((Rect?)null, (so_far, area) => so_far is { } rect ? Union(rect, area!.Value) : area);
}
