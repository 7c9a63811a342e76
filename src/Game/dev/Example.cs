using System.Globalization;
using Engine;
using Game.Services.Network;

namespace Game.Dev;

/// <summary>A developer's sample of the network time: put it on an object to see the service's answer.</summary>
public sealed class Example : Component
{
    /// <summary>The last answer, as shown to the developer.</summary>
    public string Time = "";

    protected override void Start() => NetworkTime.GetUtcTimeAsync(this, OnTimeReceived);

    public void OnTimeReceived(bool success, string? error, DateTime utc)
    {
        Time = success
            ? string.Format(CultureInfo.InvariantCulture, "Network time (UTC+0) = {0}\nLocal time = {1}", utc, utc.ToLocalTime())
            : error ?? "";
    }
}
