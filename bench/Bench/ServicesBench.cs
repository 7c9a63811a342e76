/*
 * Times two service costs against a throwaway data folder: a host frame while the advert
 * placeholder is up, then one stage-clear event. The folder is chosen before either runs and is
 * deleted at the end even if a measure throws.
 */
using Engine;
using Game.Services.Ads;
using Game.Services.Analytics;
using Game.Services.Config;

namespace Bench;

/// <summary>A frame with the advert placeholder counting down, and one analytics event kept in the local file.</summary>
public static class ServicesBench
{
    public static void Run()
    {
        string folder = Path.Combine(Path.GetTempPath(), "ruvevava-bench-" + Guid.NewGuid().ToString("N"));
        DataFolder.Resolve(folder);
        try
        {
            // The host is disposed before the analytics part, so the event is timed without a
            // frame around it.
            using (var host = new Host())
            {
                AdPlaceholder.Show(ServiceConfig.MaxAdvertSeconds, _ => { });
                host.Step(1f / 60f);
                Measure.Frames("services: frame with the advert placeholder counting down", 120, 1200, () => host.Step(1f / 60f));
            }
            AnalyticsHelper.OpenLocalFile();
            int level = 0;
            Measure.Frames("services: one analytics event to the log and the local file", 200, 2000,
                () => AnalyticsHelper.Stage_Clear(++level, 42.5f));
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }
}
