using System.Numerics;
using Raylib_cs;
using static Raylib_cs.Raylib;

namespace Vermal.Desktop;

/// <summary>Simple directional shading: the light's share by the face's angle to it, over an ambient floor.</summary>
internal sealed class LitShader : IDisposable
{
    private const string Vertex = """
        #version 330
        in vec3 vertexPosition;
        in vec2 vertexTexCoord;
        in vec3 vertexNormal;
        uniform mat4 mvp;
        uniform mat4 matNormal;
        out vec2 fragTexCoord;
        out vec3 fragNormal;
        void main()
        {
            fragTexCoord = vertexTexCoord;
            fragNormal = normalize(vec3(matNormal * vec4(vertexNormal, 0.0)));
            gl_Position = mvp * vec4(vertexPosition, 1.0);
        }
        """;

    private const string Fragment = """
        #version 330
        in vec2 fragTexCoord;
        in vec3 fragNormal;
        uniform sampler2D texture0;
        uniform vec4 colDiffuse;
        uniform vec3 lightDirection;
        uniform vec3 lightColor;
        uniform float ambient;
        out vec4 finalColor;
        void main()
        {
            vec4 texel = texture(texture0, fragTexCoord) * colDiffuse;
            float facing = max(dot(normalize(fragNormal), lightDirection), 0.0);
            finalColor = vec4(texel.rgb * lightColor * (ambient + (1.0 - ambient) * facing), texel.a);
        }
        """;

    private readonly int _directionLocation;
    private readonly int _colorLocation;
    private readonly int _ambientLocation;

    public LitShader()
    {
        Shader = LoadShaderFromMemory(Vertex, Fragment);
        _directionLocation = GetShaderLocation(Shader, "lightDirection");
        _colorLocation = GetShaderLocation(Shader, "lightColor");
        _ambientLocation = GetShaderLocation(Shader, "ambient");
    }

    public Shader Shader { get; }

    public bool IsValid => IsShaderValid(Shader);

    /// <summary>Sets the light: the direction towards it (in the window's axes), its colour and the ambient share.</summary>
    public void SetLight(Vector3 towardsLight, Vector3 color, float ambient)
    {
        SetShaderValue(Shader, _directionLocation, Vector3.Normalize(towardsLight), ShaderUniformDataType.Vec3);
        SetShaderValue(Shader, _colorLocation, color, ShaderUniformDataType.Vec3);
        SetShaderValue(Shader, _ambientLocation, ambient, ShaderUniformDataType.Float);
    }

    public void Dispose() => UnloadShader(Shader);
}
