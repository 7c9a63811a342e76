using System.Globalization;
using Engine;
using Engine.UI;
using Game.Core.Texts;
using Game.Services.Screens;
using Game.UI.Kit;

namespace Game.Services.Social;

/// <summary>The desktop's leaderboard screen: this machine's one player and the best stage level reported.</summary>
public sealed class LeaderboardPanel : Component
{
    static LeaderboardPanel? open;

    Text? scoreText;

    /// <summary>The panel on the screen now, if any.</summary>
    public static LeaderboardPanel? current => open != null && open.IsAlive ? open : null;

    /// <summary>Forgets the panel on the screen, as a new run starts without one.</summary>
    internal static void Reset() => open = null;

    /// <summary>What the panel shows for the player's line.</summary>
    public string shownScore => scoreText?.text ?? "";

    /// <summary>Opens the panel, or brings the one already open up to date.</summary>
    public static void Show(string playerName, long bestScore)
    {
        var panel = current ?? Build();
        panel.scoreText!.text = Line(playerName, bestScore);
    }

    static LeaderboardPanel Build()
    {
        var body = ServiceScreen.Open("Leaderboard", new Vector2(900f, 570f), backdropAlpha: 0.6f, out var root);
        var panel = root.AddComponent<LeaderboardPanel>();
        var c = PanelKit.center;
        PanelKit.TitleBar(body, LabelTexts.leaderboardTitle, height: 108f, fontSize: 54);
        PanelKit.Label(body, LabelTexts.leaderboardColumns, c, new Vector2(0f, 105f), new Vector2(780f, 54f), 30, PanelColors.mutedText);
        panel.scoreText = PanelKit.Label(body, "", c, new Vector2(0f, 15f), new Vector2(780f, 72f), 39, PanelColors.text);
        PanelKit.Button(body, LabelTexts.close, c, new Vector2(0f, -195f), new Vector2(300f, 84f), panel.Close);
        open = panel;
        return panel;
    }

    static string Line(string playerName, long bestScore)
    {
        if (bestScore <= 0) return LabelTexts.leaderboardEmpty;
        return string.Format(CultureInfo.InvariantCulture, LabelTexts.leaderboardLine, playerName,
            bestScore.ToString("n0", CultureInfo.InvariantCulture));
    }

    public void Close()
    {
        if (open == this) open = null;
        GameObject.Destroy(gameObject);
    }
}
