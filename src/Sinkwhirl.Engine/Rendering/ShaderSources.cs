/*
 * Supplies the GLSL text that Shader compiles. Shader's constructor puts the #version line and any
 * #define lines in front of each stage, so none of these strings may carry its own #version.
 * Vertex feeds both LitFragment and UnlitFragment, while ImageVertex serves Shader.ForImage;
 * stages link by name, so an out variable and the matching in must be renamed together. Uniform
 * and attribute names are also looked up as strings from C#.
 */
namespace Sinkwhirl.Engine.Rendering;

/// <summary>
/// GLSL 330 sources of the built-in shaders. Meshes are always drawn instanced: each instance's model matrix
/// comes in as a vertex attribute, and <c>mvp</c> holds only view and projection.
/// </summary>
internal static class ShaderSources
{
    /// <summary>
    /// Shader.Native looks up instanceTransform by name and binds it to raylib's model-matrix slot,
    /// so renaming it here alone breaks instancing. A scale of (2, 1, 1) halves the normal's x, so
    /// the normal leaves here without unit length and LitFragment normalizes it.
    /// </summary>
    public const string Vertex = """
        in vec3 vertexPosition;
        in vec2 vertexTexCoord;
        in vec3 vertexNormal;
        in vec4 vertexColor;
        in mat4 instanceTransform;

        uniform mat4 mvp;

        out vec3 fragWorldPosition;
        out vec3 fragNormal;
        out vec2 fragTexCoord;
        out vec4 fragColor;

        void main()
        {
            vec4 world = instanceTransform * vec4(vertexPosition, 1.0);
            fragWorldPosition = world.xyz;
            // The inverse transpose keeps normals upright under non-uniform scale.
            fragNormal = transpose(inverse(mat3(instanceTransform))) * vertexNormal;
            fragTexCoord = vertexTexCoord;
            fragColor = vertexColor;
            gl_Position = mvp * world;
        }
        """;

    /// <summary>
    /// The clipped prototype is needed because LitWithClip appends the body after main.
    /// lightDirection points the way the light travels, hence the negation: a face edge-on to it
    /// (dot 0) gets 0.15 / 1.15, about 0.13, and light ends at dot -0.15. With fogRange (10, 30), a
    /// distance of 20 gives half fog; the 0.001 floor prevents division by zero when both ends are
    /// equal. Fog leaves alpha alone.
    /// </summary>
    public const string LitFragment = """
        in vec3 fragWorldPosition;
        in vec3 fragNormal;
        in vec2 fragTexCoord;
        in vec4 fragColor;

        uniform sampler2D texture0;
        uniform vec4 colDiffuse;
        uniform vec3 lightDirection;
        uniform vec3 lightColor;
        uniform vec3 ambientSky;
        uniform vec3 ambientGround;
        uniform vec3 fogColor;
        uniform vec2 fogRange;
        uniform vec3 cameraPosition;
        #ifdef CLIP
        bool clipped(vec3 worldPosition);
        #endif

        out vec4 finalColor;

        void main()
        {
        #ifdef CLIP
            if (clipped(fragWorldPosition)) discard;
        #endif
            vec4 albedo = texture(texture0, fragTexCoord) * colDiffuse * fragColor;
            vec3 n = normalize(fragNormal);
            // Wrapped diffuse: faces turned slightly away from the light still get a little, so facets stay apart.
            float diffuse = clamp((dot(n, -lightDirection) + 0.15) / 1.15, 0.0, 1.0);
            vec3 ambient = mix(ambientGround, ambientSky, n.y * 0.5 + 0.5);
            vec3 lit = albedo.rgb * (ambient + lightColor * diffuse);
            float fog = clamp((distance(fragWorldPosition, cameraPosition) - fogRange.x) / max(fogRange.y - fogRange.x, 0.001), 0.0, 1.0);
            finalColor = vec4(mix(lit, fogColor, fog), albedo.a);
        }
        """;

    /// <summary>
    /// The three factors multiply per channel, so white in any one leaves the others unchanged.
    /// </summary>
    public const string UnlitFragment = """
        in vec3 fragWorldPosition;
        in vec3 fragNormal;
        in vec2 fragTexCoord;
        in vec4 fragColor;

        uniform sampler2D texture0;
        uniform vec4 colDiffuse;

        out vec4 finalColor;

        void main()
        {
            finalColor = texture(texture0, fragTexCoord) * colDiffuse * fragColor;
        }
        """;

    /// <summary>The vertex stage of image effects: a flat quad in screen space, as raylib draws textures.</summary>
    public const string ImageVertex = """
        in vec3 vertexPosition;
        in vec2 vertexTexCoord;
        in vec4 vertexColor;

        uniform mat4 mvp;

        out vec2 fragTexCoord;
        out vec4 fragColor;

        void main()
        {
            fragTexCoord = vertexTexCoord;
            fragColor = vertexColor;
            gl_Position = mvp * vec4(vertexPosition, 1.0);
        }
        """;
}
