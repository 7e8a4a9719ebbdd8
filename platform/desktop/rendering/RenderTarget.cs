using Silk.NET.OpenGL;

namespace SecondLook.Desktop;

/// <summary>A picture off the screen, with depth and stencil. It takes no memory until it is first drawn on.</summary>
/// <param name="samples">For each pixel; 0 for no multisampling.</param>
/// <param name="colorOnly">For a picture that is only copied to and from.</param>
internal sealed class RenderTarget(GL gl, uint samples = 0, bool colorOnly = false)
{
    /// <summary>The window's own framebuffer.</summary>
    public const uint Window = 0;

    private readonly uint framebuffer = gl.GenFramebuffer();
    private readonly uint color = gl.GenRenderbuffer();
    private readonly uint depth = gl.GenRenderbuffer();
    private (int Width, int Height) size;

    /// <summary>What its buffers take.</summary>
    public long Bytes => (long)size.Width * size.Height * Math.Max(samples, 1) * (colorOnly ? 4 : 8);

    /// <summary>Binds it at that size, and answers its framebuffer.</summary>
    public uint Begin(int width, int height)
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        if (size != (width, height))
        {
            size = (width, height);
            Attach(color, InternalFormat.Rgba8, FramebufferAttachment.ColorAttachment0);
            if (!colorOnly)
            {
                Attach(depth, InternalFormat.Depth24Stencil8, FramebufferAttachment.DepthStencilAttachment);
            }
        }

        return framebuffer;
    }

    /// <summary>Copies the colours, so many rows up the destination, and leaves the destination bound.</summary>
    public void CopyTo(uint destination, int bottom = 0)
    {
        var (width, height) = size;
        gl.Disable(EnableCap.ScissorTest);
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, framebuffer);
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, destination);
        gl.BlitFramebuffer(
            0, 0, width, height, 0, bottom, width, bottom + height, ClearBufferMask.ColorBufferBit, BlitFramebufferFilter.Nearest);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, destination);
    }

    private void Attach(uint buffer, InternalFormat format, FramebufferAttachment attachment)
    {
        gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, buffer);
        gl.RenderbufferStorageMultisample(RenderbufferTarget.Renderbuffer, samples, format, (uint)size.Width, (uint)size.Height);
        gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, attachment, RenderbufferTarget.Renderbuffer, buffer);
    }
}
