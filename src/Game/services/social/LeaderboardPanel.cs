using System.Globalization;
using Engine;
using Engine.UI;
using Game.Core.Model;
using Game.Core.Texts;
using Game.Services.Screens;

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
        bool korean = CurrentLanguage.type == LanguageType.Kor;
        var body = ServiceScreen.Open("Leaderboard", new Vector2(600f, 380f), backdropAlpha: 0.6f, out var root);
        var panel = root.AddComponent<LeaderboardPanel>();
        ServiceScreen.Label(body, korean ? "랭킹" : "Ranking", new Vector2(0f, 140f), new Vector2(520f, 56f), 36, ServiceScreen.accentColor);
        ServiceScreen.Label(body, korean ? "순위    이름    최고 스테이지 레벨" : "Rank    Name    Best stage level",
            new Vector2(0f, 70f), new Vector2(520f, 36f), 20, ServiceScreen.mutedColor);
        panel.scoreText = ServiceScreen.Label(body, "", new Vector2(0f, 10f), new Vector2(520f, 48f), 26, ServiceScreen.textColor);
        ServiceScreen.Button(body, korean ? "닫기" : "Close", new Vector2(0f, -130f), new Vector2(200f, 56f), panel.Close);
        open = panel;
        return panel;
    }

    static string Line(string playerName, long bestScore)
    {
        if (bestScore <= 0) return CurrentLanguage.type == LanguageType.Kor ? "아직 기록이 없습니다." : "No record yet.";
        return "1    " + playerName + "    " + bestScore.ToString("n0", CultureInfo.InvariantCulture);
    }

    public void Close()
    {
        if (open == this) open = null;
        GameObject.Destroy(gameObject);
    }
}
