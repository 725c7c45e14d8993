namespace Vermal.Engine.Audio;

/// <summary>The shape of a note's wave: from the softest (sine) to the brightest (square).</summary>
public enum Waveform
{
    Sine,
    Triangle,
    Square,
}
