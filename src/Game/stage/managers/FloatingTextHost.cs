using Engine;
using Engine.UI;
using Game.Core.Tables;
using Game.UI.Kit;

namespace Game.Stage.Managers;

/// <summary>
/// The scene's floating texts: a fixed set of texts on a screen canvas of the game's reference size, each
/// rising from the screen point of the marker it was shown at and fading out, in one of the five styles of the
/// damage text kinds. When all are in use the oldest is taken again. One per scene; the damage text manager
/// reaches it through <see cref="Current"/>.
/// </summary>
public sealed class FloatingTextHost : Component
{
    const int capacity = 64;
    // Under the battle screen's canvas: the numbers belong to the field, so an open panel covers them.
    const int sortingOrder = -1;
    static readonly Vector2 textSize = new(360f, 80f);
    static readonly Vector2 shadowOffset = new(4f, -4f);
    static readonly Color shadowColor = new(0f, 0f, 0f, 0.7f);
    // Texts shown at once over the same unit spread sideways instead of covering each other.
    static readonly float[] spread = [0f, 26f, -26f, 13f, -13f, 38f, -38f];

    /// <summary>How a style looks and moves: colour, size, seconds, rise in reference units, and how much it swells at first.</summary>
    readonly record struct Style(Color color, int fontSize, float life, float rise, float pop);

    static readonly Style baneDamage = new(new Color(1f, 0.96f, 0.88f, 1f), 40, 0.85f, 95f, 0.15f);
    static readonly Style baneDamageHead = new(Color.FromHex("#FFB22E"), 54, 1.0f, 110f, 0.6f);
    static readonly Style soldierDamage = new(Color.FromHex("#FF5A4E"), 40, 0.85f, 95f, 0.15f);
    static readonly Style heal = new(Color.FromHex("#6BE07A"), 40, 1.0f, 90f, 0.2f);
    static readonly Style buff = new(Color.FromHex("#9AD8FF"), 34, 1.3f, 70f, 0.1f);

    sealed class Slot
    {
        public RectTransform root = null!;
        public Text text = null!;
        public Text shadow = null!;
        public Vector3 worldPoint;
        public float age;
        public float x;
        public Style style;
        public string styleName = "";
        public bool active;
    }

    public static FloatingTextHost? Current { get; private set; }

    readonly Slot[] slots = new Slot[capacity];
    RectTransform? canvas;
    Canvas? canvasComponent;
    int nextSlot;
    int shown;

    /// <summary>Texts floating now.</summary>
    public int ActiveCount
    {
        get
        {
            int n = 0;
            for (int i = 0; i < capacity; i++) if (slots[i].active) n++;
            return n;
        }
    }

    /// <summary>The texts floating now with their style names, oldest slot first.</summary>
    internal void CopyShown(List<(string text, string style)> shownTexts)
    {
        shownTexts.Clear();
        for (int i = 0; i < capacity; i++)
            if (slots[i].active) shownTexts.Add((slots[i].text.text, slots[i].styleName));
    }

    protected override void Awake()
    {
        Current = this;
        canvas = PanelKit.Canvas("FloatingTexts", sortingOrder);
        canvasComponent = canvas.gameObject.GetComponent<Canvas>();
        for (int i = 0; i < capacity; i++) slots[i] = NewSlot(canvas);
    }

    protected override void OnDestroy()
    {
        var current = Current;
        ComponentSlot.Release(ref current, this);
        Current = current;
        if (canvas != null) GameObject.Destroy(canvas.gameObject);
    }

    /// <summary>Forgets the host, as before any scene made one.</summary>
    internal static void Reset() => Current = null;

    static Slot NewSlot(RectTransform parent)
    {
        var root = PanelKit.Element("FloatingText", parent, PanelKit.bottomLeft, Vector2.zero, textSize);
        root.pivot = PanelKit.center;
        var slot = new Slot
        {
            root = root,
            shadow = Label(root, shadowOffset),
            text = Label(root, Vector2.zero),
        };
        root.gameObject.SetActive(false);
        return slot;
    }

    static Text Label(RectTransform root, Vector2 offset)
    {
        var label = PanelKit.Label(root, "", PanelKit.center, offset, textSize, 40, Color.white);
        label.horizontalOverflow = HorizontalWrapMode.Overflow;
        label.verticalOverflow = VerticalWrapMode.Overflow;
        return label;
    }

    /// <summary>Shows <paramref name="text"/> rising from where <paramref name="marker"/> is now, in the named style.</summary>
    public void Show(string text, Transform marker, string style)
    {
        var slot = TakeSlot();
        slot.style = StyleOf(style);
        slot.styleName = style;
        slot.worldPoint = marker.position;
        slot.age = 0f;
        slot.x = spread[shown++ % spread.Length];
        slot.text.text = text;
        slot.shadow.text = text;
        slot.text.fontSize = slot.shadow.fontSize = slot.style.fontSize;
        slot.active = true;
        Place(slot);
        slot.root.gameObject.SetActive(true);
    }

    // A free text if there is one, else the oldest.
    Slot TakeSlot()
    {
        for (int i = 0; i < capacity; i++)
        {
            var slot = slots[(nextSlot + i) % capacity];
            if (slot.active) continue;
            nextSlot = (nextSlot + i + 1) % capacity;
            return slot;
        }
        var oldest = slots[nextSlot];
        nextSlot = (nextSlot + 1) % capacity;
        return oldest;
    }

    static Style StyleOf(string style) => style switch
    {
        DamageTextKinds.baneDamageHead => baneDamageHead,
        DamageTextKinds.soldierDamage => soldierDamage,
        DamageTextKinds.heal => heal,
        DamageTextKinds.buff => buff,
        _ => baneDamage,
    };

    protected override void LateUpdate()
    {
        float dt = Time.deltaTime;
        for (int i = 0; i < capacity; i++)
        {
            var slot = slots[i];
            if (!slot.active) continue;
            slot.age += dt;
            if (slot.age >= slot.style.life)
            {
                slot.active = false;
                slot.root.gameObject.SetActive(false);
                continue;
            }
            Place(slot);
        }
    }

    /// <summary>Rises quickly at first and slows, swells for a moment, and fades over the last part of its life.</summary>
    void Place(Slot slot)
    {
        var camera = Camera.main;
        if (camera == null || canvasComponent == null) return;
        var s = slot.style;
        float t = slot.age / s.life;
        float eased = 1f - (1f - t) * (1f - t);
        Vector3 screen = camera.WorldToScreenPoint(slot.worldPoint);
        float scale = canvasComponent.scaleFactor;
        slot.root.anchoredPosition = new Vector2(screen.x / scale + slot.x, screen.y / scale + s.rise * eased);
        float swell = t < 0.15f ? 1f + s.pop * (1f - t / 0.15f) : 1f;
        slot.root.localScale = new Vector3(swell, swell, 1f);
        float alpha = t < 0.6f ? 1f : 1f - (t - 0.6f) / 0.4f;
        slot.text.color = s.color.WithAlpha(alpha);
        slot.shadow.color = shadowColor.WithAlpha(shadowColor.a * alpha);
    }
}
