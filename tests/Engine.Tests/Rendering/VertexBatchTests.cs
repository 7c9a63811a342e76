/*
 * Checks that VertexBatch splits a long run of shapes over several buffers without losing or
 * reordering any, and reuses those buffers in the next frame. Recorder takes the place of the
 * device, so the batch's uploads and draws can be counted and its vertex data read without a
 * window.
 */
using Engine.Raylib;
using Raylib_cs;

namespace Engine.Tests.Rendering;

public unsafe class VertexBatchTests
{
    /// <summary>Stands in for the graphics card: keeps the triangles of every draw, by their first corner's x.</summary>
    sealed class Recorder : IMeshDevice
    {
        public int uploads, draws;
        public readonly List<float> firstCorners = new();

        public void Upload(ref Mesh mesh) => uploads++;

        public void Draw(in Mesh mesh, int vertices, int indices, bool textured, Raylib_cs.Material material)
        {
            draws++;
            for (int i = 0; i < indices; i += 3)
            {
                // Indices count corners while Vertices holds three floats for each, hence the
                // factor of 3 when reading x.
                int corner = mesh.Indices[i];
                Assert.InRange(corner, 0, vertices - 1);
                firstCorners.Add(mesh.Vertices[corner * 3]);
            }
        }

        public void Unload(in Mesh mesh)
        {
            // The mesh arrays are native memory that the garbage collector doesn't free, so the
            // device releases them on unload.
            Raylib_cs.Raylib.MemFree(mesh.Vertices);
            Raylib_cs.Raylib.MemFree(mesh.Colors);
            Raylib_cs.Raylib.MemFree(mesh.TexCoords);
            Raylib_cs.Raylib.MemFree(mesh.Indices);
        }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void More_than_a_buffer_holds_is_drawn_whole_and_in_order_and_the_buffers_are_kept(bool quads)
    {
        var device = new Recorder();
        using var batch = new VertexBatch(64, textured: true, device);
        var color = new Color32(1, 2, 3, 255);
        const int shapes = 100;
        for (int frame = 0; frame < 2; frame++)
        {
            batch.Clear();
            // Only the corners are cleared per frame; the upload and draw counts run on over both
            // frames.
            device.firstCorners.Clear();
            for (int i = 0; i < shapes; i++)
            {
                if (quads) batch.ScreenQuad(i, 0f, 1f, 1f, 0f, 0f, 1f, 1f, color);
                else batch.Triangle(new Vector3(i, 0f, 0f), new Vector3(i, 1f, 0f), new Vector3(i + 0.5f, 0f, 1f), color);
            }
            batch.Draw(default);

            // Each shape's x is its own number, so the list shows order and losses alike. A quad
            // appears twice, once for each of its triangles.
            var expected = new List<float>();
            for (int i = 0; i < shapes; i++)
                for (int t = 0; t < (quads ? 2 : 1); t++) expected.Add(i);
            Assert.Equal(expected, device.firstCorners);
        }
        // 64 corners hold 21 triangles or 16 quads: the second frame reuses the buffers the first one made.
        int buffers = quads ? 7 : 5;
        // 100 triangles at 21 a buffer need 5, and 100 quads at 16 need 7.
        Assert.Equal(buffers, batch.BufferCount);
        Assert.Equal(buffers, device.uploads);
        Assert.Equal(2 * buffers, device.draws);
    }
}
