using RL = Raylib_cs.Raylib;
using RlMaterial = Raylib_cs.Material;
using RlTexture = Raylib_cs.Texture2D;

namespace Engine.Raylib;

/// <summary>
/// What is drawn flat on the screen (panels, text, the overlay) gathered into one vertex buffer and drawn with as
/// few calls as the textures and clip rectangles allow: a change of either draws what came before it.
/// </summary>
internal sealed unsafe class ScreenBatch : IDisposable
{
    readonly VertexBatch batch = new(1 << 16, textured: true);
    RlMaterial material;
    RlTexture texture;
    bool scissor;
    Rect clip;

    public ScreenBatch()
    {
        material = RL.LoadMaterialDefault();
    }

    /// <summary>Makes <paramref name="tex"/> the texture of what follows.</summary>
    public VertexBatch Use(RlTexture tex)
    {
        if (tex.Id != texture.Id)
        {
            Flush();
            texture = tex;
        }
        return batch;
    }

    /// <summary>Clips what follows to a rectangle of the engine's screen space (bottom-left origin), or stops clipping.</summary>
    public void Clip(bool clipped, Rect r)
    {
        if (clipped == scissor && (!clipped || (r.x == clip.x && r.y == clip.y && r.width == clip.width && r.height == clip.height)))
            return;
        Flush();
        if (scissor) RL.EndScissorMode();
        scissor = clipped;
        clip = r;
        if (clipped)
            RL.BeginScissorMode((int)MathF.Floor(r.x), (int)MathF.Floor(RlFrame.ScreenY(r.yMax)), (int)MathF.Ceiling(r.width), (int)MathF.Ceiling(r.height));
    }

    public void Flush()
    {
        if (batch.IsEmpty) return;
        material.Maps[0].Texture = texture;
        batch.Draw(material);
        batch.Clear();
    }

    /// <summary>Draws what is left and ends any clipping; called at the end of the frame's 2D drawing.</summary>
    public void End()
    {
        Clip(false, default);
        Flush();
    }

    /// <summary>Vertices drawn since the last call.</summary>
    public int TakeDrawn() => batch.TakeDrawn();

    public void Dispose() => batch.Dispose();
}
