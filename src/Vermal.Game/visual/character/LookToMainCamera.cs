using System.Numerics;
using Vermal.Engine;
using Vermal.Engine.Cameras;
using Vermal.Engine.Mathematics;
using Vermal.Engine.Scenes;

namespace Vermal.Visual.Character;

/// <summary>
/// Keeps its object facing the main camera, so a label stays readable from wherever the camera looks.
/// </summary>
[KeptUnused("no label turns to the camera: the square names lie printed on the board")]
public class LookToMainCamera : Behaviour
{
    internal Transform? transformMainCamera;
    internal bool invertZAxis;

    protected override void Awake() =>
        transformMainCamera = GameObject.FindWithTag(Camera.MainCameraTag)?.Transform ?? transformMainCamera;

    protected override void Update() => LookToCamera();

    public void LookToCamera()
    {
        if (transformMainCamera is null) return;
        var direccion = transformMainCamera.Position - Transform.Position;
        if (invertZAxis) direccion = -direccion;
        Transform.Rotation = Rotations.LookRotation(direccion, Vector3.UnitY);
    }
}
