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
            Refresh();
        }
    }

    public bool Hidden
    {
        get;
        set
        {
            field = value;
            Refresh();
        }
    }

    internal void Follow()
    {
        if (detached is not null) (detached.Layer, detached.Order, detached.Color) = (rig.Layer, rig.Order + LocalOrder, rig.Color);
    }

    void Refresh()
    {
        if (LocalOrder != 0) detached ??= rig.Object.Add(new Detached(rig, part));
        detached?.Enabled = LocalOrder != 0 && !Hidden;
        rig.Detach(part, LocalOrder != 0 || Hidden);
        Follow();
    }

    sealed class Detached(Rig rig, Skeleton.Part part) : Visual
    {
        internal override void Draw(Painter painter)
        {
            if (rig.IsLive) rig.Draw(painter, part);
        }
    }
}
