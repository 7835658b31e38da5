namespace Veltria.Game;

/// <summary>Sorts a label that stands in the world.</summary>
public sealed class Text_Layer(string LayerName, int SortingOrder) : Component
{
    public void Refresh_Size()
    {
        var label = Object.Get<Label>();
        (label.Layer, label.Order) = (Layers.Named(LayerName), SortingOrder);
    }

    protected override void OnCreated() => Refresh_Size();
}
