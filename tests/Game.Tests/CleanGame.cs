namespace Game.Tests;

/// <summary>A test class that starts on fresh game services and leaves them fresh for the next.</summary>
public abstract class CleanGame : IDisposable
{
    protected CleanGame() => GameServices.Reset();

    public virtual void Dispose() => GameServices.Reset();
}
