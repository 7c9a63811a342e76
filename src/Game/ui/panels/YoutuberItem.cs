using Engine;
using Engine.UI;
using Game.Services.Config;

namespace Game.UI.Panels;

/// <summary>One creator of the creators list: the channel's icon (a placeholder until one arrives) and name; a tap opens the channel.</summary>
public sealed class YoutuberItem : Component
{
    public Text? nameText;
    public Image? iconImage;
    /// <summary>The creator's channel path, a checked plain name.</summary>
    public string channelId = "";

    public void SetName(string id, string name)
    {
        channelId = id;
        if (nameText != null) nameText.text = name;
    }

    /// <summary>Shows the whole picture in place of the placeholder; none changes nothing.</summary>
    public void SetIcon(Texture2D? texture)
    {
        if (texture == null || iconImage == null) return;
        iconImage.sprite = Sprite.FromTexture(texture, "CreatorIcon");
        iconImage.color = Color.white;
    }

    /// <summary>Opens the channel in the browser, only under the configured https channel address.</summary>
    public void OnClicked()
    {
        PanelSounds.Click();
        if (ServiceAddress.TryBuildUnder(ServiceConfig.Current.creatorChannelUrl, "", channelId, out string address))
            Device.OpenUrl(address);
    }
}
