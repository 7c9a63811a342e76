using Game.Tests.UI;
using Xunit.Abstractions;

namespace Game.Tests.Stage;

/// <summary>
/// Pictures of the game as it starts for review: the title with its buttons, and the first stage a tap on it
/// starts, its corps firing at the infectors coming. Skipped without a display; the files are printed.
/// </summary>
public sealed class StageScreenshots(ITestOutputHelper output) : StageRun
{
    [Fact]
    public void The_title_and_a_running_stage_are_drawn()
    {
        using var capture = ScreenCapture.TryOpen(host, out string why);
        if (capture == null)
        {
            output.WriteLine("No screenshots written: " + why);
            return;
        }
        string folder = ScreenCapture.Folder("stage");
        var written = new List<string>();
        void Write(string name)
        {
            string path = Path.Combine(folder, name + ".png");
            Assert.True(capture.Write(path), "not written: " + path);
            written.Add(path);
        }

        OpenTitle();
        Step(30);
        Write("title");
        StartFromTitle();
        Director.EquipEquipmentToSoldiers();
        Step(6 * 60);
        Write("stage-running");
        output.WriteLine(string.Join(Environment.NewLine, written));
    }
}
