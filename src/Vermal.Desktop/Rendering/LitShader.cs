using System.Numerics;
using Raylib_cs;

using static Raylib_cs.Raylib;

namespace Vermal.Desktop.Rendering;

/// <summary>
/// Simple directional shading: the light's share by the face's angle to it, over an ambient floor, worked out per
/// vertex so a software rasteriser's per-pixel work stays a texture read at most. Colour comes from the tint and the
/// vertices (white where a mesh has none), so merged meshes carry their shapes' colours. One program reads a texture
/// and one does not, for the many shapes that have none.
/// </summary>
internal sealed class LitShader : IDisposable
{
    private const string Vertex = """
        #version 330
        in vec3 vertexPosition;
        in vec2 vertexTexCoord;
        in vec3 vertexNormal;
        in vec4 vertexColor;
        uniform mat4 mvp;
        uniform mat4 matNormal;
        uniform vec4 colDiffuse;
        uniform vec3 lightDirection;
        uniform vec3 lightColor;
        uniform float ambient;
        out vec2 fragTexCoord;
        out vec4 fragColor;
        void main()
        {
            vec3 normal = normalize(vec3(matNormal * vec4(vertexNormal, 0.0)));
            float facing = max(dot(normal, lightDirection), 0.0);
            vec4 color = colDiffuse * vertexColor;
            fragColor = vec4(color.rgb * lightColor * (ambient + (1.0 - ambient) * facing), color.a);
            fragTexCoord = vertexTexCoord;
            gl_Position = mvp * vec4(vertexPosition, 1.0);
        }
        """;

    private const string TexturedFragment = """
        #version 330
        in vec2 fragTexCoord;
        in vec4 fragColor;
        uniform sampler2D texture0;
        out vec4 finalColor;
        void main()
        {
            finalColor = texture(texture0, fragTexCoord) * fragColor;
        }
        """;

    private const string PlainFragment = """
        #version 330
        in vec4 fragColor;
        out vec4 finalColor;
        void main()
        {
            finalColor = fragColor;
        }
        """;

    private readonly Locations _textured;
    private readonly Locations _plain;

    public LitShader()
    {
        Textured = LoadShaderFromMemory(Vertex, TexturedFragment);
        Plain = LoadShaderFromMemory(Vertex, PlainFragment);
        _textured = Locations.Of(Textured);
        _plain = Locations.Of(Plain);
    }

    public Shader Textured { get; }

    /// <summary>For shapes drawn with the white texture: it reads none.</summary>
    public Shader Plain { get; }

    public bool IsValid => IsShaderValid(Textured) && IsShaderValid(Plain);

    /// <summary>The program for a shape with this texture, given the white one that stands for none.</summary>
    public Shader For(Texture2D texture, Texture2D white) => texture.Id == white.Id ? Plain : Textured;

    /// <summary>
    /// Sets the light: the direction towards it (in the window's axes), its colour and the ambient share.
    /// </summary>
    public void SetLight(Vector3 towardsLight, Vector3 color, float ambient)
    {
        SetLight(Textured, _textured, Vector3.Normalize(towardsLight), color, ambient);
        SetLight(Plain, _plain, Vector3.Normalize(towardsLight), color, ambient);
    }

    private static void SetLight(Shader shader, Locations at, Vector3 towards, Vector3 color, float ambient)
    {
        SetShaderValue(shader, at.Direction, towards, ShaderUniformDataType.Vec3);
        SetShaderValue(shader, at.Color, color, ShaderUniformDataType.Vec3);
        SetShaderValue(shader, at.Ambient, ambient, ShaderUniformDataType.Float);
    }

    private readonly record struct Locations(int Direction, int Color, int Ambient)
    {
        public static Locations Of(Shader shader) =>
            new(GetShaderLocation(shader, "lightDirection"), GetShaderLocation(shader, "lightColor"),
            GetShaderLocation(shader, "ambient"));
    }

    public void Dispose()
    {
        UnloadShader(Textured);
        UnloadShader(Plain);
    }
}
