namespace Casebook.Desktop.Audio;

/// <summary>A finished sound: mono samples from -1 to 1 at <see cref="SampleRate"/>.</summary>
public sealed class Clip
{
    public const int SampleRate = 22050;

    public Clip(string name, float[] samples)
    {
        Name = name;
        Samples = samples;
    }

    public string Name { get; }
    public float[] Samples { get; }
    public int Length => Samples.Length;
    public double Seconds => Samples.Length / (double)SampleRate;
}
