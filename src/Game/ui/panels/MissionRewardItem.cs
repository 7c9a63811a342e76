/*
 * Fills a pooled reward tile: Set clears the pictures, lights the one Icon picks and writes the
 * count, while the despawn undoes this for the next use.
 */
using System.Globalization;
using Engine;
using Engine.UI;
using Game.Core.Model;

namespace Game.UI.Panels;

/// <summary>One reward of a mission: the picture of its kind and its count.</summary>
public sealed class MissionRewardItem : Component
{
    public GameObject? goldGo;
    public GameObject? gemGo;
    public GameObject? voucherGo;
    public GameObject? equipmentBoxGo;
    public GameObject? grenadeGo;
    public GameObject? searchPeriodDownGo;
    public Text? countText;

    /// <summary>Shows the picture of <paramref name="rewardType"/> alone (none outside the six kinds) and the count.</summary>
    public void Set(RewardType rewardType, int count)
    {
        // Has to come before the activation, or a picture left on by an earlier Set or by the
        // despawn would stay beside the new one.
        ShowAll(false);
        Icon(rewardType)?.SetActive(true);
        // Invariant grouping whatever the player's locale: 12500 reads 12,500.
        if (countText != null) countText.text = count.ToString("n0", CultureInfo.InvariantCulture);
    }

    /// <summary>
    /// Null for an unlisted kind or an unassigned field; Set then shows the count without a
    /// picture.
    /// </summary>
    GameObject? Icon(RewardType type) => type switch
    {
        RewardType.Gold => goldGo,
        RewardType.Gem => gemGo,
        RewardType.Voucher => voucherGo,
        RewardType.EquipmentBox => equipmentBoxGo,
        RewardType.Grenade => grenadeGo,
        RewardType.SearchPeriodDown => searchPeriodDownGo,
        _ => null,
    };

    void ShowAll(bool on)
    {
        goldGo?.SetActive(on);
        gemGo?.SetActive(on);
        voucherGo?.SetActive(on);
        equipmentBoxGo?.SetActive(on);
        grenadeGo?.SetActive(on);
        searchPeriodDownGo?.SetActive(on);
    }

    protected override void OnDespawned()
    {
        // All six stay active until the next Set hides them.
        ShowAll(true);
        if (countText != null) countText.text = "";
    }
}
