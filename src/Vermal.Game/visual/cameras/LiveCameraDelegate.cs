using Vermal.Engine;
using Vermal.Engine.Cameras;

namespace Vermal.Visual.Cameras;

/// <summary>Told which camera a switcher has just made live.</summary>
[KeptUnused("the die camera is switched by its state's priority, so nothing tracks a switcher")]
public delegate void LiveCameraDelegate(VirtualCamera camera, VirtualCameraSwitcher switcher);
