using Engine;

namespace Game.Tests.Services;

/// <summary>A running host, a fresh data folder and fresh game services, all undone afterwards.</summary>
public abstract class ServiceFixture : IDisposable
{
    protected readonly Host host = new();
    protected readonly string folder = Path.Combine(Path.GetTempPath(), "ruvevava-services-" + Guid.NewGuid().ToString("N"));
    protected readonly LogCapture log = Log.Capture();

    protected ServiceFixture()
    {
        DataFolder.Resolve(folder);
        GameServices.Reset();
    }

    public virtual void Dispose()
    {
        GameServices.Reset();
        log.Dispose();
        host.Dispose();
        try { Directory.Delete(folder, recursive: true); }
        catch (IOException) { }
    }

    /// <summary>Steps frames, as the game loop would, until the condition holds or ten seconds of wall time pass.</summary>
    protected void StepUntil(Func<bool> condition)
    {
        var deadline = DateTime.UtcNow.AddSeconds(10);
        while (!condition() && DateTime.UtcNow < deadline)
        {
            Thread.Sleep(2);
            host.Step(1f / 60f);
        }
        Assert.True(condition(), "the answer did not come");
    }

    /// <summary>An object whose component runs routines for the services.</summary>
    protected static RoutineHost MakeRoutineHost() => new GameObject("routines").AddComponent<RoutineHost>();

    protected sealed class RoutineHost : Component { }
}
