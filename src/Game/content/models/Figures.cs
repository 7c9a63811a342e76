/*
 * Assembles two standing figures out of primitives and hands the finished object to the caller,
 * keeping nothing itself. Each method makes a root at the given position and yaw, hangs coloured
 * parts on its transform and adds a ground shadow. Part positions are measured from the root on
 * the ground, y up and z to the front, so parts do not follow each other: moving a head leaves its
 * eyes or helmet behind.
 */
using Engine;

namespace Game.Content.Models;

/// <summary>The figures of the battle, made of primitives: soldiers in their army's colours and the infected.</summary>
internal static class Figures
{
    /// <summary>A soldier: boots, legs, torso with belt, arms, head, helmet, pack and rifle, about 1.7 tall.</summary>
    public static GameObject Soldier(string name, Vector3 position, float yaw, Color uniform, Color helmet)
    {
        var go = Shapes.Root(name, position, yaw);
        var t = go.transform;
        // A darker shade of the uniform sets the legs off from the torso.
        Color dark = Palette.Darker(uniform, 0.78f);
        Shapes.Part(t, PrimitiveShape.Box, Palette.Wood, new(-0.11f, 0.06f, 0.04f), new(0.17f, 0.12f, 0.28f));
        Shapes.Part(t, PrimitiveShape.Box, Palette.Wood, new(0.11f, 0.06f, 0.04f), new(0.17f, 0.12f, 0.28f));
        // The legs run from 0.10 to 0.78, so they sink 0.02 into the boots below and 0.03 into the
        // torso, which starts at 0.75; the overlaps leave no gaps at the joins.
        Shapes.Part(t, PrimitiveShape.Box, dark, new(-0.11f, 0.44f, 0f), new(0.16f, 0.68f, 0.18f));
        Shapes.Part(t, PrimitiveShape.Box, dark, new(0.11f, 0.44f, 0f), new(0.16f, 0.68f, 0.18f));
        Shapes.Part(t, PrimitiveShape.Box, uniform, new(0f, 1.04f, 0f), new(0.46f, 0.58f, 0.27f));
        // The belt is 0.02 wider and deeper than the torso, so it stands out by 0.01 all round
        // instead of sharing its faces.
        Shapes.Part(t, PrimitiveShape.Box, Palette.Wood, new(0f, 0.8f, 0f), new(0.48f, 0.07f, 0.29f));
        Shapes.Part(t, PrimitiveShape.Capsule, uniform, new(-0.3f, 1.05f, 0.1f), new(0.13f, 0.56f, 0.13f), new(-40f, 0f, 8f));
        Shapes.Part(t, PrimitiveShape.Capsule, uniform, new(0.3f, 1.05f, 0.1f), new(0.13f, 0.56f, 0.13f), new(-55f, 0f, -8f));
        Shapes.Part(t, PrimitiveShape.Sphere, Palette.Skin, new(0f, 1.47f, 0.02f), new(0.27f, 0.29f, 0.27f));
        Shapes.Part(t, PrimitiveShape.Sphere, helmet, new(0f, 1.56f, 0.01f), new(0.36f, 0.2f, 0.38f));
        Shapes.Part(t, PrimitiveShape.Box, Palette.Darker(uniform, 0.6f), new(0f, 1.1f, -0.22f), new(0.36f, 0.38f, 0.16f));
        Shapes.Part(t, PrimitiveShape.Box, Palette.Wood, new(0.06f, 1.02f, 0.3f), new(0.07f, 0.09f, 0.62f), new(-12f, 0f, 0f));
        Shapes.Part(t, PrimitiveShape.Cylinder, Palette.Metal, new(0.06f, 1.1f, 0.66f), new(0.045f, 0.36f, 0.045f), new(78f, 0f, 0f));
        Shapes.Shadow(go, 1.1f, 1.1f, 1.7f, 0.45f);
        return go;
    }

    /// <summary>An infector: hunched, torn clothes, reaching arms, pale head with red eyes.</summary>
    public static GameObject Infector(string name, Vector3 position, float yaw, float scale = 1f)
    {
        var go = Shapes.Root(name, position, yaw);
        // Scaling the root resizes the parts together and keeps their joins, while the figure
        // stays where it was placed.
        go.transform.localScale = Vector3.one * scale;
        var t = go.transform;
        Color clothes = Palette.InfectorClothes, skin = Palette.InfectorSkin;
        Shapes.Part(t, PrimitiveShape.Box, clothes, new(-0.12f, 0.4f, 0f), new(0.17f, 0.8f, 0.19f), new(8f, 0f, 4f));
        Shapes.Part(t, PrimitiveShape.Box, clothes, new(0.12f, 0.4f, 0.05f), new(0.17f, 0.8f, 0.19f), new(-12f, 0f, -4f));
        Shapes.Part(t, PrimitiveShape.Box, skin, new(0.1f, 0.12f, 0.12f), new(0.15f, 0.1f, 0.24f), new(0f, 10f, 0f));
        // A torn shirt over a pale, hunched body.
        Shapes.Part(t, PrimitiveShape.Box, skin, new(0f, 1.02f, 0.08f), new(0.46f, 0.54f, 0.28f), new(24f, 0f, 0f));
        // The shirt leans by the same 24 degrees as the body but is 0.36 high against 0.54, so
        // skin shows beyond its ends.
        Shapes.Part(t, PrimitiveShape.Box, clothes, new(-0.06f, 0.96f, 0.06f), new(0.5f, 0.36f, 0.3f), new(24f, 0f, 6f));
        Shapes.Part(t, PrimitiveShape.Capsule, skin, new(-0.3f, 1.1f, 0.34f), new(0.12f, 0.66f, 0.12f), new(-75f, 6f, 0f));
        Shapes.Part(t, PrimitiveShape.Capsule, skin, new(0.3f, 1.02f, 0.34f), new(0.12f, 0.66f, 0.12f), new(-62f, -6f, 0f));
        Shapes.Part(t, PrimitiveShape.Sphere, skin, new(0f, 1.38f, 0.3f), new(0.32f, 0.34f, 0.32f));
        Shapes.Part(t, PrimitiveShape.Sphere, Palette.InfectorEyes, new(-0.07f, 1.41f, 0.45f), new(0.07f, 0.06f, 0.05f));
        Shapes.Part(t, PrimitiveShape.Sphere, Palette.InfectorEyes, new(0.07f, 1.41f, 0.45f), new(0.07f, 0.06f, 0.05f));
        Shapes.Part(t, PrimitiveShape.Box, Palette.Darker(skin, 0.6f), new(0f, 1.26f, 0.4f), new(0.14f, 0.05f, 0.06f));
        Shapes.Shadow(go, 1.2f, 1.2f, 1.5f, 0.45f);
        return go;
    }
}
