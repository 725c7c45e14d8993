using Vermal.Engine.Audio;

namespace Vermal.Testing;

/// <summary>
/// One sound started: by which object, which clip, how loud it is heard, its pitch, and at what game time.
/// </summary>
public sealed record PlayedSound(string Source, string Clip, AudioChannel Channel, float Heard, float Pitch, bool Loop,
    double Time);
