/*
 * Holds the GLSL that SceneRenderer pairs into programs and Shader prefixes with its version line.
 * The mesh vertex shaders share MeshInputs, and each output must match the fragment shader's input
 * in name and type. Uniform names must match the strings given to Shader.Set, as a misspelt one
 * fails silently.
 */
namespace SecondLook.Desktop;

/// <summary>Light is worked out at the corners, which keeps the per-pixel work small enough for a software renderer.</summary>
internal static class ShaderSources
{
    private const string MeshInputs = """
        layout(location = 0) in vec3 position;
        layout(location = 1) in vec3 normal;
        layout(location = 2) in vec4 color;
        layout(location = 3) in vec2 uv;
        uniform mat4 model, viewProjection;

        // The cofactors carry a normal through an uneven scale.
        vec3 worldNormal() {
            vec3 x = model[0].xyz, y = model[1].xyz, z = model[2].xyz;
            return normalize(mat3(cross(y, z), cross(z, x), cross(x, y)) * normal);
        }

        """;

    /// <summary>
    /// A normal straight up takes the ambient light, one straight down the bounce, and a level one
    /// half of each. The sun's direction points away from the sun, hence the minus sign. An unlit
    /// of 1 replaces the light with white. Colour is multiplied by alpha here to suit the blending.
    /// Centroid keeps the shade from being extrapolated past a triangle's edge under multisampling.
    /// </summary>
    public const string Lit = MeshInputs + """
        uniform vec4 tint, sun, ambient, bounce;
        uniform vec3 sunDirection;
        uniform float unlit;
        centroid out vec4 shade;
        out vec2 texel;
        void main() {
            vec3 n = worldNormal();
            vec3 light = mix(bounce.rgb, ambient.rgb, 0.5 + 0.5 * n.y) + sun.rgb * max(0.0, -dot(n, sunDirection));
            vec4 paint = color * tint;
            shade = vec4(paint.rgb * mix(light, vec3(1), unlit) * paint.a, paint.a);
            texel = uv;
            gl_Position = viewProjection * (model * vec4(position, 1));
        }
        """;

    public const string Shaded = "centroid in vec4 shade; out vec4 pixel; void main() { pixel = shade; }";

    /// <summary>
    /// The picture sampler is never set and so reads texture unit 0, which ResetState makes active.
    /// </summary>
    public const string Textured = """
        centroid in vec4 shade; in vec2 texel; uniform sampler2D picture; out vec4 pixel;
        void main() { pixel = shade * texture(picture, texel); }
        """;

    /// <summary>Slides each corner along the light until it lies on the ground.</summary>
    public const string Flattened = MeshInputs + """
        uniform vec2 slide;
        uniform float ground;
        void main() {
            vec3 p = (model * vec4(position, 1)).xyz;
            p.xz += slide * max(0.0, p.y - ground);
            gl_Position = viewProjection * vec4(p.x, ground, p.z, 1);
        }
        """;

    /// <summary>Draws the mesh moved aside on the screen.</summary>
    public const string Shifted = MeshInputs + """
        uniform vec2 shift;
        void main() {
            gl_Position = viewProjection * (model * vec4(position, 1));
            gl_Position.xy += shift * gl_Position.w;
        }
        """;

    public const string Flat = "uniform vec4 tint; out vec4 pixel; void main() { pixel = tint; }";

    /// <summary>One triangle over the whole screen, at the far plane.</summary>
    public const string SkyCorners = """
        uniform vec3 rayCenter, rayRight, rayUp;
        out float rise;
        void main() {
            vec2 corner = vec2(gl_VertexID == 1 ? 3 : -1, gl_VertexID == 2 ? 3 : -1);
            rise = (rayCenter + corner.x * rayRight + corner.y * rayUp).y;
            gl_Position = vec4(corner, 1, 1);
        }
        """;

    /// <summary>
    /// The ray's height sets the blend: 0.2 gives 0.48 of the way to the zenith colour, and about
    /// 0.42 reaches it. Below the horizon the clamp holds the horizon colour.
    /// </summary>
    public const string Sky = """
        in float rise; uniform vec4 horizon, zenith; out vec4 pixel;
        void main() { pixel = mix(horizon, zenith, clamp(rise * 2.4, 0.0, 1.0)); }
        """;
}
