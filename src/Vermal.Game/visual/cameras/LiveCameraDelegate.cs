using Vermal.Engine.Cameras;

namespace Vermal.Visual.Cameras;

/// <summary>Told which camera a switcher has just made live.</summary>
public delegate void LiveCameraDelegate(VirtualCamera camera, VirtualCameraSwitcher switcher);
