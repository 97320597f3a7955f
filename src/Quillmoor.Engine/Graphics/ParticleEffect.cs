namespace Quillmoor.Engine;

/// <summary>
/// Bursts or streams of small meshes. A particle's place is a formula of its number and its age, so nothing is
/// stored or stepped: an effect costs nothing until it is drawn, and never disturbs the rules' random numbers.
/// </summary>
public sealed class ParticleEffect(params ParticleStyle[] styles) : Listed<ParticleEffect>
{
    private double startedAt = double.NegativeInfinity;
    private double stoppedAt = double.NegativeInfinity;
    private Vector3 burstOrigin;
    private uint seed;

    /// <summary>Plays whenever its node is shown, without waiting for <see cref="Play"/>.</summary>
    public bool PlaysWhenShown { get; set; }

    /// <summary>Enlarges the whole effect. The node's scale does not, so a puff can cover a thing that pops in.</summary>
    public float Scale { get; set; } = 1;

    public bool IsPlaying
    {
        get
        {
            foreach (ParticleStyle style in styles)
            {
                if (Time.Now < stoppedAt && (style.Loops || Time.Now - startedAt < style.Delay + style.Lifetime))
                    return true;
            }
            return false;
        }
    }

    /// <summary>Starts a burst afresh; a loop that is already running carries on.</summary>
    public void Play()
    {
        if (IsPlaying && styles[0].Loops)
            return;

        (startedAt, stoppedAt, burstOrigin) = (Time.Now, double.PositiveInfinity, Node.Position);
        seed = (uint)Time.Frame + BitConverter.SingleToUInt32Bits(burstOrigin.X * 31 + burstOrigin.Z);
    }

    /// <summary>No more particles are born; those in the air live out their lives.</summary>
    public void Stop() => stoppedAt = Math.Min(stoppedAt, Time.Now);

    public void Draw(IMeshSink sink, in CameraView view)
    {
        for (int layer = 0; layer < styles.Length; layer++)
        {
            ParticleStyle style = styles[layer];
            double elapsed = Time.Now - startedAt - style.Delay;
            double lastBirth = style.Loops ? stoppedAt - startedAt - style.Delay : 0;
            if (double.IsInfinity(elapsed) || elapsed < 0 || elapsed > lastBirth + style.Lifetime)
                continue;

            Vector3 origin = style.Loops ? Node.Position : burstOrigin;
            for (int number = 0; number < style.Count; number++)
            {
                double firstBirth = style.Loops && !style.IsVolley ? style.Lifetime * number / style.Count : 0;
                double round = Math.Floor((elapsed - firstBirth) / style.Lifetime);
                double birth = firstBirth + round * style.Lifetime;
                if (round < 0 || birth > lastBirth)
                    continue;

                var particle = new Particle(style, seed + (uint)layer * 7919 + (uint)round * 104729, number);
                Matrix4x4 transform = particle.At((float)(elapsed - birth), view.Rotation, Scale);
                transform.Translation += origin;
                sink.Add(style.Mesh, style.Material, transform, particle.Color);
            }
        }
    }

    protected override void OnEnable()
    {
        if (PlaysWhenShown)
            Play();
    }

    protected override void OnDisable() => startedAt = stoppedAt = double.NegativeInfinity;
}
