/*
 * Gives the 3D pass a framebuffer with four samples per pixel, and copies the result to the
 * window. Begin binds it, and allocates its buffers only when the size differs from the last one.
 * ResolveToWindow must follow while it is still bound for reading, and leaves the window's
 * framebuffer bound.
 */
using Silk.NET.OpenGL;

namespace SecondLook.Desktop;

/// <summary>The multisampled target of the 3D pass. The UI smooths its own edges, and is drawn after this is resolved.</summary>
internal sealed class SampleBuffer(GL gl)
{
    private const uint Samples = 4;

    private readonly uint framebuffer = gl.GenFramebuffer();
    private readonly uint color = gl.GenRenderbuffer();
    private readonly uint depth = gl.GenRenderbuffer();
    private (int Width, int Height) size;

    public void Begin(int width, int height)
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        if (size != (width, height))
        {
            // Stored before the calls below, since Attach reads the new size from this field.
            size = (width, height);
            Attach(color, InternalFormat.Rgba8, FramebufferAttachment.ColorAttachment0);
            Attach(depth, InternalFormat.Depth24Stencil8, FramebufferAttachment.DepthStencilAttachment);
        }
    }

    public void ResolveToWindow()
    {
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, 0);
        // Resolving samples needs source and destination rectangles of equal size, so this copies
        // one to one and cannot scale.
        gl.BlitFramebuffer(0, 0, size.Width, size.Height, 0, 0, size.Width, size.Height, ClearBufferMask.ColorBufferBit, BlitFramebufferFilter.Nearest);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
    }

    private void Attach(uint buffer, InternalFormat format, FramebufferAttachment attachment)
    {
        gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, buffer);
        gl.RenderbufferStorageMultisample(RenderbufferTarget.Renderbuffer, Samples, format, (uint)size.Width, (uint)size.Height);
        gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, attachment, RenderbufferTarget.Renderbuffer, buffer);
    }
}
