using Engine;
using Game.Core.Tables;

namespace Game.UI.Panels;

/// <summary>
/// The one waiting layer over the root panel while a web request, a sign-in or a cloud operation runs. It counts
/// its holders: each <see cref="Show"/> is one more, each <see cref="Hide"/> one fewer, and the layer goes with
/// the last. While it shows it takes every touch. A scene load forgets every holder, so a request still in flight
/// when the scene changed cannot leave the layer on screen.
/// </summary>
public static class ProcessWait
{
    /// <summary>Outstanding requests, never below 0.</summary>
    public static int showCount { get; private set; }
    /// <summary>The layer while it shows, else none.</summary>
    public static GameObject? instance { get; private set; }

    /// <summary>Shows the layer under <paramref name="parent"/>, or counts one more request if it shows already.</summary>
    public static void Show(Transform? parent)
    {
        if (!instance.Exists())
        {
            // A layer gone with its scene leaves its holders behind; none of them waits on this one.
            showCount = 0;
            instance = null;
            var template = PanelFactory.Load(PanelTemplatePaths.processWait);
            if (template == null) return;
            instance = template.Instantiate();
            instance.transform.SetParent(parent, false);
        }
        showCount++;
    }

    /// <summary>Releases one request, or every one with <paramref name="all"/>; the layer goes when none is left.</summary>
    public static void Hide(bool all)
    {
        showCount = all ? 0 : Math.Max(showCount - 1, 0);
        if (showCount <= 0) RemoveLayer();
    }

    /// <summary>After every scene load: no request is outstanding any more.</summary>
    public static void OnSceneLoaded()
    {
        showCount = 0;
        RemoveLayer();
    }

    static void RemoveLayer()
    {
        if (instance.Exists()) GameObject.Destroy(instance);
        instance = null;
    }

    internal static void Reset()
    {
        showCount = 0;
        instance = null;
    }
}
