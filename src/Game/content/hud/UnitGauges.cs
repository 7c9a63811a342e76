using Engine;
using Engine.UI;
using Game.UI.Kit;

namespace Game.Content.Hud;

/// <summary>The gauges that float over units: a health bar and the row of ten bullets of a soldier's magazine.</summary>
internal static class UnitGauges
{
    /// <summary>Canvas units per world unit: a gauge 100 units wide spans 0.9 of the ground.</summary>
    const float scale = 0.009f;
    const float width = 100f;

    /// <summary>A health bar in <paramref name="color"/>, full, on a canvas of its own facing the way its parent faces.</summary>
    public static GameObject HpGauge(Color color)
    {
        var canvas = WorldCanvas("HpGauge", new Vector2(width, 12f));
        var fill = PanelKit.Gauge(canvas, PanelKit.top, Vector2.zero, new Vector2(width, 12f), 1f, color, inset: 2f);
        fill.transform.parent!.gameObject.GetComponent<Image>()!.color = new Color(0.08f, 0.09f, 0.1f, 0.85f);
        return canvas.gameObject;
    }

    /// <summary>Ten bullets side by side, all loaded.</summary>
    public static GameObject BulletIndicator(Color loaded)
    {
        var canvas = WorldCanvas("BulletIndicator", new Vector2(width, 8f));
        for (int i = 0; i < 10; i++)
        {
            var pip = PanelKit.Element("Bullet", canvas, PanelKit.left, new Vector2(2f + i * 10f, 0f), new Vector2(7f, 8f))
                .gameObject.AddComponent<Image>();
            pip.color = loaded;
            pip.raycastTarget = false;
        }
        return canvas.gameObject;
    }

    static RectTransform WorldCanvas(string name, Vector2 size)
    {
        var rt = new RectTransform();
        var go = new GameObject(name, rt);
        go.AddComponent<Canvas>().renderMode = RenderMode.WorldSpace;
        rt.sizeDelta = size;
        rt.localScale = Vector3.one * scale;
        return rt;
    }
}
