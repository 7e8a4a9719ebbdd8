namespace SecondLook.Engine;

/// <summary>A sound of known length. Its samples are made off the main thread, and only if a device plays them.</summary>
/// <param name="render">Makes interleaved stereo samples at <see cref="SampleRate"/>.</param>
public sealed class AudioClip(string name, float length, Func<short[]> render)
{
    public const int SampleRate = 44100;

    private readonly Lazy<Task<short[]>> samples = new(() => Task.Run(render));

    public string Name => name;

    /// <summary>Seconds.</summary>
    public float Length => length;

    /// <summary>Null while the samples are still being made; asking starts the work.</summary>
    internal short[]? ReadySamples => samples.Value.IsCompletedSuccessfully ? samples.Value.Result : null;

    /// <summary>Makes the samples afresh, on this thread.</summary>
    public short[] Render() => render();
}
