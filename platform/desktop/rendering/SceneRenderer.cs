/*
 * Draws one frame of a scene into whichever framebuffer is bound. Draw resets the GL state,
 * clears, and lets Gather cull and sort the meshes into two lists, which the passes read and Draw
 * empties at the end. The passes share viewProjection and depend on their order: solid meshes
 * write depth, the sky, shadows and see-through meshes only test against it, and outlines ignore
 * it. Shadows mark the stencil with 1 and outlines with 2, so one clear serves both.
 */
using Silk.NET.OpenGL;

namespace SecondLook.Desktop;

/// <summary>Draws the 3D scene: solid meshes, the sky behind them, ground shadows, see-through meshes and then outlines.</summary>
internal sealed class SceneRenderer(GL gl, bool anisotropic)
{
    /// <summary>Metres above the ground at which shadows lie: just over the markings.</summary>
    private const float ShadowLift = 0.005f;

    /// <summary>
    /// Copies lie 45 degrees apart; copy 0 in DrawOutlines is the mask and comes on top of these.
    /// </summary>
    private const int OutlineCopies = 8;

    private static readonly Daylight DefaultLight = new();

    private readonly Shader plain = new(gl, ShaderSources.Lit, ShaderSources.Shaded);
    private readonly Shader textured = new(gl, ShaderSources.Lit, ShaderSources.Textured);
    private readonly Shader shadow = new(gl, ShaderSources.Flattened, ShaderSources.Flat);
    private readonly Shader outline = new(gl, ShaderSources.Shifted, ShaderSources.Flat);
    private readonly Shader sky = new(gl, ShaderSources.SkyCorners, ShaderSources.Sky);
    /// <summary>
    /// The core profile refuses to draw without a vertex array, even when the shader makes its
    /// corners from gl_VertexID alone.
    /// </summary>
    private readonly uint noVertices = gl.GenVertexArray();
    private readonly GpuCache cache = new(gl, anisotropic);
    private readonly List<(MeshRenderer Renderer, float Distance)> solid = [];
    private readonly List<(MeshRenderer Renderer, float Distance)> seeThrough = [];
    private Matrix4x4 viewProjection;

    public (int Meshes, long MeshBytes, int Textures, long TextureBytes) Held() => cache.Held();

    /// <param name="bottom">Where the framebuffer's first row lies in the picture, which may be taller than it.</param>
    public void Draw(RenderList scene, int width, int height, int bottom = 0)
    {
        // Must precede the clear, which obeys the scissor test and the write masks. Depth writes,
        // for one, are still off from the previous frame.
        ResetState(width, height, bottom);
        gl.ClearColor(0, 0, 0, 1);
        gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit | ClearBufferMask.StencilBufferBit);
        if (scene.Camera is { } camera)
        {
            var light = scene.Daylight ?? DefaultLight;
            var projection = camera.Projection((float)width / height);
            viewProjection = camera.View * projection;
            Gather(scene.Meshes, camera);
            SetLight(plain, light);
            SetLight(textured, light);
            DrawMeshes(solid);

            // Nothing after the solid meshes may hide what comes later, so depth is only tested
            // from here on.
            gl.DepthMask(false);
            DrawSky(camera, projection, light);
            gl.Enable(EnableCap.Blend);
            // Shadows come before the see-through meshes, so that glass blends over the shadows
            // behind it.
            DrawShadows(scene.Meshes, light);
            DrawMeshes(seeThrough);
            DrawOutlines((float)width / height);
            solid.Clear();
            seeThrough.Clear();
        }

        gl.BindVertexArray(0);
        cache.EndFrame();
    }

    /// <summary>Skia shares the context, and leaves it in any state.</summary>
    private void ResetState(int width, int height, int bottom)
    {
        // With bottom at 80, the picture starts 80 rows below the framebuffer, so the picture's
        // row 80 lands on row 0.
        gl.Viewport(0, -bottom, (uint)width, (uint)height);
        gl.Disable(EnableCap.ScissorTest);
        gl.Disable(EnableCap.StencilTest);
        gl.Disable(EnableCap.Blend);
        gl.Enable(EnableCap.Multisample);
        gl.Enable(EnableCap.DepthTest);
        // The sky lies at depth 1, the same as the cleared buffer, so a strict less-than would
        // reject it.
        gl.DepthFunc(DepthFunction.Lequal);
        gl.DepthMask(true);
        gl.ColorMask(true, true, true, true);
        gl.StencilMask(0xFF);
        gl.FrontFace(FrontFaceDirection.CW);
        gl.BlendEquation(BlendEquationModeEXT.FuncAdd);
        // Expects colours already multiplied by their alpha, as the Lit shader and the shadow tint
        // supply them.
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        gl.ActiveTexture(TextureUnit.Texture0);
        // A sampler object left bound would override the filtering and wrapping set on the
        // textures themselves.
        gl.BindSampler(0, 0);
    }

    /// <summary>Solid meshes from near to far, so that hidden pixels are never shaded; see-through ones from far to near.</summary>
    private void Gather(List<MeshRenderer> meshes, Camera camera)
    {
        foreach (var renderer in meshes)
        {
            var (mesh, world) = (renderer.Mesh, renderer.Object.WorldMatrix);
            if (IsInView(mesh, world * viewProjection))
            {
                // Distance to the middle of the box plus half its diagonal: a middle 10 m away and
                // a diagonal of 4 m give 12. A broad floor thus sorts behind small things standing
                // on it. A material without a colour counts as solid unless it is marked
                // Transparent.
                var reach = Vector3.Distance(Vector3.Transform((mesh.Min + mesh.Max) / 2, world), camera.Object.Position)
                    + Vector3.TransformNormal(mesh.Max - mesh.Min, world).Length() / 2;
                (renderer.Material is { Transparent: true } or { Color.A: < 1 } ? seeThrough : solid).Add((renderer, reach));
            }
        }

        solid.Sort(static (a, b) => a.Distance.CompareTo(b.Distance));
        seeThrough.Sort(static (a, b) => b.Distance.CompareTo(a.Distance));
    }

    /// <summary>False when all eight corners of the mesh's box lie beyond one and the same side of the view.</summary>
    private static bool IsInView(Mesh mesh, Matrix4x4 toClip)
    {
        // One bit for each side, all set at first; a bit survives only if every corner is beyond
        // that side. If all eight have X above W, 2 remains and the mesh is dropped. Corners
        // beyond different sides cancel out to 0, so a box may pass without being visible. The far
        // side is not tested.
        var beyond = ~0;
        for (var i = 0; i < 8; i++)
        {
            var p = Vector4.Transform(
                new Vector3((i & 1) == 0 ? mesh.Min.X : mesh.Max.X, (i & 2) == 0 ? mesh.Min.Y : mesh.Max.Y, (i & 4) == 0 ? mesh.Min.Z : mesh.Max.Z),
                toClip);
            beyond &= (p.X < -p.W ? 1 : 0) | (p.X > p.W ? 2 : 0) | (p.Y < -p.W ? 4 : 0) | (p.Y > p.W ? 8 : 0) | (p.Z < -p.W ? 16 : 0);
        }

        return beyond == 0;
    }

    /// <summary>
    /// Uniforms belong to their program, so both lit shaders are given the light once a frame, and
    /// DrawMeshes may then switch between them freely.
    /// </summary>
    private void SetLight(Shader shader, Daylight light)
    {
        shader.Use();
        shader.Set("viewProjection", viewProjection);
        shader.Set("sunDirection", Vector3.Normalize(light.Direction));
        shader.Set("sun", light.Sun);
        shader.Set("ambient", light.Ambient);
        shader.Set("bounce", light.Bounce);
    }

    private void DrawMeshes(List<(MeshRenderer Renderer, float Distance)> meshes)
    {
        foreach (var (renderer, _) in meshes)
        {
            var material = renderer.Material;
            var shader = material.Texture is null ? plain : textured;
            shader.Use();
            shader.Set("tint", material.Color ?? Color.White);
            shader.Set("unlit", material.Unlit ? 1 : 0);
            if (material.Texture is { } texture)
            {
                cache.Bind(texture);
            }

            Draw(renderer, shader);
        }
    }

    /// <summary>
    /// The caller must have put the shader in use, because setting the model matrix writes to the
    /// current program.
    /// </summary>
    private void Draw(MeshRenderer renderer, Shader shader)
    {
        if (renderer.Material.TwoSided)
        {
            gl.Disable(EnableCap.CullFace);
        }
        else
        {
            gl.Enable(EnableCap.CullFace);
        }

        shader.Set("model", renderer.Object.WorldMatrix);
        cache.Draw(renderer.Mesh);
    }

    private void DrawSky(Camera camera, Matrix4x4 projection, Daylight light)
    {
        // Dividing by the projection's scale gives half the view's width and height at distance 1.
        // An M22 of 2 makes up half as long, so the top of the screen looks 0.5 above the centre
        // ray.
        var (right, up) = (camera.Object.Right / projection.M11, camera.Object.Up / projection.M22);
        sky.Use();
        sky.Set("rayCenter", camera.Object.Forward - right * camera.LensShift.X - up * camera.LensShift.Y);
        sky.Set("rayRight", right);
        sky.Set("rayUp", up);
        sky.Set("horizon", light.Horizon);
        sky.Set("zenith", light.Zenith);
        gl.Disable(EnableCap.CullFace);
        gl.BindVertexArray(noVertices);
        gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
    }

    /// <summary>The stencil lets each pixel darken once, however many shadows fall on it.</summary>
    private void DrawShadows(List<MeshRenderer> meshes, Daylight light)
    {
        // Metres along the ground for each metre of height.
        var sun = Vector3.Normalize(light.Direction);
        // A sun direction of (0.6, -0.8, 0) gives 0.75 along X. The floor of 0.05 avoids dividing
        // by zero and keeps shadows within 20 m per metre of height when the sun is at or below
        // the horizon.
        var slide = new Vector2(sun.X, sun.Z) / Math.Max(0.05f, -sun.Y);
        var ground = light.GroundHeight + ShadowLift;
        // The same flattening as in the Flattened shader, as a matrix for culling: x becomes x +
        // slide.X * (y - ground), and y becomes ground. It lacks the shader's clamp for corners
        // below the ground.
        var flattenedToClip = new Matrix4x4(
            1, 0, 0, 0,
            slide.X, 0, slide.Y, 0,
            0, 0, 1, 0,
            -slide.X * ground, ground, -slide.Y * ground, 1) * viewProjection;
        shadow.Use();
        shadow.Set("viewProjection", viewProjection);
        shadow.Set("slide", slide);
        shadow.Set("ground", ground);
        // Already multiplied by alpha: a strength of 0.5 keeps half of the colour beneath and adds
        // 0.03 of blue.
        shadow.Set("tint", new Color(0, 0, 0.06f * light.ShadowStrength, light.ShadowStrength));
        gl.Enable(EnableCap.StencilTest);
        gl.StencilFunc(StencilFunction.Notequal, 1, 0xFF);
        gl.StencilOp(StencilOp.Keep, StencilOp.Keep, StencilOp.Replace);
        // Goes through all the scene's meshes, not the gathered ones, since a mesh out of view can
        // still throw its shadow into it.
        foreach (var renderer in meshes)
        {
            if (renderer.CastsShadow && light.ShadowStrength > 0
                && IsInView(renderer.Mesh, renderer.Object.WorldMatrix * flattenedToClip))
            {
                Draw(renderer, shadow);
            }
        }

        gl.Disable(EnableCap.StencilTest);
    }

    /// <summary>Masks out the outlined meshes themselves, and draws them again in flat colour, shifted all around.</summary>
    private void DrawOutlines(float aspect)
    {
        outline.Use();
        outline.Set("viewProjection", viewProjection);
        gl.Disable(EnableCap.DepthTest);
        gl.Enable(EnableCap.StencilTest);
        // Pixels holding a shadow's 1 still pass. The Replace operation set in DrawShadows stays
        // in force and writes the 2.
        gl.StencilFunc(StencilFunction.Notequal, 2, 0xFF);
        // Copy 0 marks every outlined mesh before any colour is drawn, so no outline covers
        // another outlined mesh. Later copies mark what they paint, so overlaps are painted once.
        for (var copy = 0; copy <= OutlineCopies; copy++)
        {
            var (sin, cos) = MathF.SinCos(MathF.Tau * copy / OutlineCopies);
            // Only solid meshes in view are listed here, so a see-through mesh gets no outline.
            foreach (var (renderer, _) in solid)
            {
                if (renderer.Object.Get<Outline>() is { Enabled: true } line)
                {
                    outline.Set("tint", copy == 0 ? Color.Clear : line.Color);
                    // Clip space spans 2 over the height, so on a picture 1080 rows tall a Width
                    // of 3 shifts by 3 rows. Dividing by the aspect keeps the sideways shift
                    // equally wide.
                    outline.Set("shift", copy == 0 ? Vector2.Zero : new Vector2(cos / aspect, sin) * line.Width / 540);
                    Draw(renderer, outline);
                }
            }
        }

        gl.Disable(EnableCap.StencilTest);
    }
}
