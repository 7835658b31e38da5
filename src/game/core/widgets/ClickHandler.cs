namespace Veltria.Game;

/// <summary>Tells its listeners which object was clicked, for handlers that serve several buttons.</summary>
public sealed class ClickHandler : Touchable
{
    public delegate void ClickEvent(SceneObject clicked);

    ClickEvent? clickHandler;

    public ClickHandler() => Clicked += () => clickHandler?.Invoke(Object);

    public void AddClickHandler(ClickEvent handler) => clickHandler += handler;
}
