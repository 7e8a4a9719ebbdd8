/*
 * Uploads a mesh or sprite to OpenGL the first time it is drawn or bound, and reuses that copy
 * afterwards. Draw and Bind both go through Touch, which finds or creates the entry and stamps it
 * with the current frame number. EndFrame advances that number and deletes the GL objects of
 * entries left unstamped too long, so it has to be called once per frame. Contents are read only
 * at upload, so later changes to a source don't reach the card while its entry lives.
 */
using Silk.NET.OpenGL;

namespace SecondLook.Desktop;

/// <summary>Keeps meshes and textures on the graphics card while they are drawn, and frees those that no longer are.</summary>
internal sealed unsafe class GpuCache(GL gl, bool anisotropic)
{
    private const int FramesKept = 240;

    private readonly Dictionary<object, Entry> entries = [];
    private long frame;

    public void Draw(Mesh mesh)
    {
        // The vertex array brings its index buffer and attributes with it, so the null below means
        // offset zero in that buffer.
        gl.BindVertexArray(Touch(mesh).Handle);
        gl.DrawElements(PrimitiveType.Triangles, (uint)mesh.Indices.Length, DrawElementsType.UnsignedInt, null);
    }

    public void Bind(Sprite texture) => gl.BindTexture(TextureTarget.Texture2D, Touch(texture).Handle);

    /// <summary>What is kept on the graphics card: how many meshes and textures, and their bytes.</summary>
    public (int Meshes, long MeshBytes, int Textures, long TextureBytes) Held()
    {
        var held = (Meshes: 0, MeshBytes: 0L, Textures: 0, TextureBytes: 0L);
        foreach (var (source, entry) in entries)
        {
            held = source is Mesh
                ? held with { Meshes = held.Meshes + 1, MeshBytes = held.MeshBytes + entry.Bytes }
                : held with { Textures = held.Textures + 1, TextureBytes = held.TextureBytes + entry.Bytes };
        }

        return held;
    }

    public void EndFrame()
    {
        frame++;
        foreach (var (source, entry) in entries)
        {
            // Something last drawn in frame 10 is still kept when the counter reaches 250, and
            // goes at 251.
            if (frame - entry.LastUsed <= FramesKept)
            {
                continue;
            }

            // Dictionary allows removal during enumeration on modern .NET; adding an entry here
            // would throw.
            entries.Remove(source);
            if (source is Mesh)
            {
                gl.DeleteVertexArray(entry.Handle);
                gl.DeleteBuffers(entry.Buffers);
            }
            else
            {
                gl.DeleteTexture(entry.Handle);
            }
        }
    }

    private Entry Touch(object source)
    {
        if (!entries.TryGetValue(source, out var entry))
        {
            entries[source] = entry = source is Mesh mesh ? Upload(mesh) : Upload((Sprite)source);
        }

        entry.LastUsed = frame;
        return entry;
    }

    private Entry Upload(Mesh mesh)
    {
        // Widened to long before multiplying, so that a large mesh cannot overflow int.
        var bytes = (long)mesh.Vertices.Length * sizeof(Vertex) + (long)mesh.Indices.Length * sizeof(int);
        var entry = new Entry(gl.GenVertexArray(), [gl.GenBuffer(), gl.GenBuffer()], bytes);
        // Bound first, because the vertex array records the index buffer and attribute pointers
        // set after it.
        gl.BindVertexArray(entry.Handle);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, entry.Buffers[0]);
        gl.BufferData<Vertex>(BufferTargetARB.ArrayBuffer, mesh.Vertices, BufferUsageARB.StaticDraw);
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, entry.Buffers[1]);
        gl.BufferData<int>(BufferTargetARB.ElementArrayBuffer, mesh.Indices, BufferUsageARB.StaticDraw);
        var (location, offset) = (0u, 0);
        // Floats per attribute, for locations 0 to 3: byte offsets 0, 12, 24 and 40. They must
        // match the field order of Vertex and the shader's inputs.
        foreach (var floats in (ReadOnlySpan<int>)[3, 3, 4, 2])
        {
            gl.EnableVertexAttribArray(location);
            gl.VertexAttribPointer(location++, floats, VertexAttribPointerType.Float, false, (uint)sizeof(Vertex), (void*)offset);
            offset += floats * sizeof(float);
        }

        return entry;
    }

    private Entry Upload(Sprite sprite)
    {
        using var pixels = sprite.Raster((int)sprite.Size.X, (int)sprite.Size.Y).PeekPixels();

        // The smaller copies for mipmapping add a third.
        var entry = new Entry(gl.GenTexture(), [], pixels.BytesSize64 * 4 / 3);
        gl.BindTexture(TextureTarget.Texture2D, entry.Handle);
        // This setting belongs to the context, not the texture; zero means rows as long as the
        // picture is wide.
        gl.PixelStore(PixelStoreParameter.UnpackRowLength, 0);
        gl.TexImage2D(
            TextureTarget.Texture2D, 0, InternalFormat.Rgba8, (uint)pixels.Width, (uint)pixels.Height, 0,
            PixelFormat.Rgba, PixelType.UnsignedByte, (void*)pixels.GetPixels());
        // The minifying filters below read mipmaps, and without the full set the texture would be
        // incomplete.
        gl.GenerateMipmap(TextureTarget.Texture2D);
        gl.TexParameter(
            TextureTarget.Texture2D, TextureParameterName.TextureMinFilter,
            (int)(anisotropic ? TextureMinFilter.LinearMipmapLinear : TextureMinFilter.LinearMipmapNearest));
        if (anisotropic)
        {
            gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMaxAnisotropy, 8f);
        }

        return entry;
    }

    private sealed record Entry(uint Handle, uint[] Buffers, long Bytes)
    {
        public long LastUsed { get; set; }
    }
}
