/*
 * Switches between virtual cameras by changing their priorities and reports the chosen one through
 * an event. The cameras are gathered from a list of scene objects on Awake, or on first use if
 * that comes earlier, into one array that the lookups and the standby pass share. SetLive raises
 * one camera and leaves the others as they are, while SetSoloLive lowers them all first.
 */
using Vermal.Engine;
using Vermal.Engine.Cameras;
using Vermal.Engine.Objects;
using Vermal.Engine.Scenes;

namespace Vermal.Visual.Cameras;

/// <summary>
/// Makes a virtual camera live by name, optionally after putting every other switchable camera on standby.
/// </summary>
[KeptUnused("the die camera is switched by its state's priority, not by name")]
public class VirtualCameraSwitcher : Behaviour
{
    public static readonly int LIVE = 20;
    public static readonly int STANDBY = -1;

    internal GameObject?[] _cameraObjects = [];

    private VirtualCamera[]? _cameras;

    public event LiveCameraDelegate? CameraSetLive;

    public IReadOnlyList<VirtualCamera>? Cameras => _cameras;

    protected override void Awake() => DefineCameraInterfaces();

    public void SetLive(string? cameraName)
    {
        if (string.IsNullOrEmpty(cameraName)) return;
        if (_cameras is null) DefineCameraInterfaces();
        VirtualCamera? found = null;
        // The match is case-sensitive, and when two cameras share a name the first in the array
        // wins.
        foreach (var camera in _cameras!)
        {
            if (!string.Equals(camera.Name, cameraName, StringComparison.Ordinal)) continue;
            found = camera;
            break;
        }
        if (found is null)
        {
            World.Current.Log.Error("Camera with name \"" + cameraName + "\" has not been found", this);
            return;
        }
        found.Priority = LIVE;
        FireLiveCameraEvent(found);
    }

    public void SetSoloLive(string? name)
    {
        // Standby has to come first: the other way round, the chosen camera would drop from 20
        // back to -1.
        SetToStandByAll();
        SetLive(name);
    }

    public void SetToStandByAll()
    {
        if (_cameras is null) DefineCameraInterfaces();
        SetToStandby(_cameras);
    }

    public void SetToStandby(VirtualCamera[]? cameras)
    {
        if (cameras is null)
        {
            World.Current.Log.Error("The cameras are null, can't continue", this);
            return;
        }
        foreach (var camera in cameras) camera.Priority = STANDBY;
    }

    public void FireLiveCameraEvent(VirtualCamera found) => CameraSetLive?.Invoke(found, this);

    /// <summary>
    /// Run this again after changing _cameraObjects, since the other methods build the array only
    /// while it is null.
    /// </summary>
    public void DefineCameraInterfaces() => _cameras = GetVirtualCameras(_cameraObjects);

    public static VirtualCamera[] GetVirtualCameras(GameObject?[] objects)
    {
        var cameras = new List<VirtualCamera>(objects.Length);
        foreach (var target in objects)
        {
            // Destroyed objects and those without a camera are left out, so indexes here need not
            // match those of the input.
            var camera = EngineObject.Exists(target) ? target!.GetComponent<VirtualCamera>() : null;
            if (camera is not null) cameras.Add(camera);
        }
        return cameras.ToArray();
    }
}
