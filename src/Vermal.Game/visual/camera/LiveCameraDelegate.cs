using Vermal.Engine.Cameras;

namespace NSUtilities;

/// <summary>Told which camera a switcher has just made live.</summary>
public delegate void LiveCameraDelegate(VirtualCamera camera, VirtualCameraSwitcher switcher);
