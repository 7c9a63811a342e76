/*
 * Holds the exact texts for an event's name and its parameters' names; LocalAnalytics writes them
 * unchanged into its JSON lines, so editing one changes the recorded data.
 */
namespace Game.Services.Analytics;

/// <summary>The analytics service's own predefined events and parameters, which its reports treat specially.</summary>
public static class AnalyticsNames
{
    public const string EventSelectContent = "select_content";
    public const string EventEarnVirtualCurrency = "earn_virtual_currency";
    public const string EventSpendVirtualCurrency = "spend_virtual_currency";
    public const string EventLevelUp = "level_up";
    public const string EventTutorialBegin = "tutorial_begin";
    public const string EventTutorialComplete = "tutorial_complete";

    /// <summary>
    /// Each parameter name becomes a JSON key beside "event" and, in the file, "time", so a new one
    /// must differ from both.
    /// </summary>
    public const string ParameterContentType = "content_type";
    public const string ParameterItemId = "item_id";
    public const string ParameterItemName = "item_name";
    public const string ParameterVirtualCurrencyName = "virtual_currency_name";
    public const string ParameterValue = "value";
    public const string ParameterCharacter = "character";
    public const string ParameterLevel = "level";
}
