using Engine;
using Engine.UI;
using Game.Core.Model;
using Game.Core.Texts;
using Game.Dev.Demo;
using Game.UI.Panels;
using Xunit.Abstractions;

namespace Game.Tests.UI;

/// <summary>
/// Pictures of panels over a battle, in both languages, for a person to review: each shot opens its panels on a
/// clear screen, lets them settle and is written as name-ko.png and name-en.png into a folder the test prints.
/// </summary>
public abstract class PanelShots : PanelFixture
{
    readonly ITestOutputHelper output;

    protected PanelShots(ITestOutputHelper output) => this.output = output;

    /// <summary>Each picture: its name and what opens its panels.</summary>
    protected abstract (string name, Action open)[] Shots();

    /// <summary>Writes every shot into screenshots/<paramref name="folderName"/>, or says why nothing could be written.</summary>
    protected void WriteShots(string folderName, string what)
    {
        using var capture = ScreenCapture.TryOpen(host, output, folderName, out string folder);
        if (capture == null) return;
        output.WriteLine("Screenshots of " + what + ": " + folder);
        BattleBehind();

        var written = new List<string>();
        foreach (var language in new[] { LanguageType.Kor, LanguageType.Eng })
        {
            CurrentLanguage.type = language;
            foreach (var (name, open) in Shots())
            {
                Clear();
                open();
                ui.Wait(0.35f);
                string path = Path.Combine(folder, name + "-" + (language == LanguageType.Kor ? "ko" : "en") + ".png");
                Assert.True(capture.Write(path), "not written: " + path);
                written.Add(path);
            }
        }
        output.WriteLine(string.Join(Environment.NewLine, written));
    }

    // The demo town with its units stands in for a battle; its own screens are put away.
    void BattleBehind()
    {
        DemoScene.Build();
        var canvases = new List<Canvas>();
        host.FindComponents(canvases);
        foreach (var canvas in canvases)
            if (canvas.transform != rootPanel.parent) canvas.gameObject.SetActive(false);
    }

    void Clear()
    {
        ui.Release();
        ProcessWait.Hide(true);
        Time.timeScale = 1f;
        Empty(rootPanel);
        Empty(mainPanel);
        ui.Step();
    }

    static void Empty(RectTransform panel)
    {
        for (int i = panel.childCount - 1; i >= 0; i--)
        {
            var child = panel.GetChild(i).gameObject;
            if (Pool.Current.IsSpawned(child)) Pool.Current.Despawn(child);
            else GameObject.Destroy(child);
        }
    }
}
