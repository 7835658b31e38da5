namespace Veltria.Game;

/// <summary>Remembers the values behind a text that is refreshed all the time, so that it is only formatted when they change.</summary>
sealed class Latest<T> where T : struct
{
    T? seen;

    public bool Changed(T now)
    {
        if (seen is { } before && EqualityComparer<T>.Default.Equals(before, now))
            return false;
        seen = now;
        return true;
    }
}
