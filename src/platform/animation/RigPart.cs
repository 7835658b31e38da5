namespace Veltria.Platform;

/// <summary>One named part of a <see cref="Rig"/>, which can leave the figure's place in the drawing order.</summary>
public sealed class RigPart
{
    readonly Rig rig;
    readonly Skeleton.Part part;
    Detached? detached;

    internal RigPart(Rig rig, Skeleton.Part part) => (this.rig, this.part) = (rig, part);

    /// <summary>Added to the rig's order for this part alone, so that a chair can come between a figure and its legs.</summary>
    public int LocalOrder
    {
        get;
        set
        {
            if (field == value) return;
            field = value;
            detached ??= rig.Object.Add(new Detached(rig, part));
            detached.Enabled = value != 0;
            rig.Detach(part, value != 0);
            Follow();
        }
    }

    internal void Follow()
    {
        if (detached is not null) (detached.Layer, detached.Order, detached.Color) = (rig.Layer, rig.Order + LocalOrder, rig.Color);
    }

    sealed class Detached(Rig rig, Skeleton.Part part) : Visual
    {
        internal override void Draw(Painter painter)
        {
            if (rig.IsLive) rig.Draw(painter, part);
        }
    }
}
