/*
 * Each effect plays on an AudioSource of its own, taken from idlePool or created, and kept in
 * runPool until Sweep finds that it has stopped and returns it. The static methods look up the
 * player registered in the current scene; without one they log an error and do nothing. Music
 * stays outside the pools, on one source created at the first SetBgm, whose volume the FadeIn
 * routine drives. The two mutes differ: soundMute refuses new effects, while bgmMute pauses the
 * music source and lets it play again.
 */
using System.Collections;

namespace Spider;

/// <summary>Plays effects on a pool of sources, some of them under a key, and one channel of music.</summary>
public sealed class AudioUtility(AudioClip[] clips) : Component, IUpdatable
{
    const float PreloadDelay = 0.3f;

    readonly Stack<AudioSource> idlePool = new();
    readonly List<(AudioSource Source, string? Key)> runPool = [];
    AudioSource? bgmSource;
    Routine? fade;
    bool bgmMute, soundMute;

    public static bool BgmMute
    {
        // Without a player in the scene the answer is muted.
        get => Instance?.bgmMute ?? true;
        set
        {
            if (Instance is not { } player || player.bgmMute == value)
                return;
            player.bgmMute = value;
            player.ApplyBgmMute();
        }
    }

    /// <summary>While true no effect starts. Setting it back to false ends those that still sound.</summary>
    public static bool SoundMute
    {
        get => Instance?.soundMute ?? true;
        set
        {
            if (Instance is not { } player || player.soundMute == value)
                return;
            player.soundMute = value;
            if (!value)
                player.Sweep(all: true);
        }
    }

    static AudioUtility? Instance
    {
        get
        {
            var player = Scene.Current.Find<AudioUtility>();
            if (player is null)
                Log.Error("AudioUtility null");
            return player;
        }
    }

    public static void Play(int index, float volume) => Instance?._Play(null, index, volume);

    public static void Play(AudioClip clip, float volume) => Instance?._Play(null, clip, volume);

    /// <summary>Plays an effect unless one is sounding under this key.</summary>
    public static void Play(string key, int index, float volume) => Instance?._Play(key, index, volume);

    public static void PlayLoop(string key, int index, float volume) => Instance?._PlayLoop(key, index, volume);

    /// <summary>
    /// The entry, and with it the key, stays in runPool until a Sweep finds the source not playing,
    /// so a Play under the same key right after Stop can still be refused.
    /// </summary>
    public static void Stop(string key) => Instance?.Find(key)?.Pause();

    /// <summary>Plays music, fading it in over <paramref name="soft"/> seconds.</summary>
    public static void SetBgm(int index, float volume, float soft) => Instance?._SetBgm(index, volume, soft);

    public void OnUpdate() => Sweep(all: false);

    protected override void OnCreate() => Scene.Register(this);

    // Not at once: the first picture of the table matters more than the first sound.
    protected override void OnStart() =>
        DelayManager.DelayCallBack(PreloadDelay, () => Array.ForEach(clips, clip => clip.Preload()));

    AudioSource? _Play(string? key, int index, float volume) =>
        ClipAt(index) is { } clip ? _Play(key, clip, volume) : null;

    AudioSource? _Play(string? key, AudioClip clip, float volume)
    {
        if (soundMute || (key is not null && Find(key) is not null))
            return null;
        var source = GetSource();
        (source.Clip, source.Volume) = (clip, volume);
        source.Play();
        runPool.Add((source, key));
        return source;
    }

    /// <summary>
    /// Loop is set only when _Play returned a source; a mute, a taken key or a bad index gives
    /// null.
    /// </summary>
    void _PlayLoop(string key, int index, float volume) => _Play(key, index, volume)?.Loop = true;

    void _SetBgm(int index, float volume, float soft)
    {
        if (ClipAt(index) is not { } clip)
            return;
        bgmSource ??= Scene.Edges.Audio.CreateSource();
        bgmSource.Loop = true;
        // An older fade must end first, or two routines would write the volume in turn.
        fade?.Stop();
        fade = Run(FadeIn(bgmSource, volume, soft));
        // Music that is already set keeps its place and gets only the new fade.
        if (bgmSource.Clip == clip)
            return;
        bgmSource.Clip = clip;
        // While muted, the new clip is only held; it starts when BgmMute becomes false.
        ApplyBgmMute();
    }

    static IEnumerator FadeIn(AudioSource source, float volume, float soft)
    {
        // With volume 0.8 and soft 2, the volume is 0.2 at t = 0.5. A soft of 0 skips the loop,
        // and so the division, and sets the full volume directly.
        for (float t = 0; t < soft; t += Frame.Delta)
        {
            source.Volume = volume * t / soft;
            yield return null;
        }
        source.Volume = volume;
    }

    void ApplyBgmMute()
    {
        if (bgmMute)
            bgmSource?.Pause();
        else
            bgmSource?.Play();
    }

    AudioSource GetSource() => idlePool.TryPop(out var idle) ? idle : Scene.Edges.Audio.CreateSource();

    /// <summary>
    /// With no match, List.Find returns the default tuple, whose Source is null. Effects played
    /// without a key never match.
    /// </summary>
    AudioSource? Find(string key) => runPool.Find(running => running.Key == key).Source;

    AudioClip? ClipAt(int index)
    {
        if (index >= 0 && index < clips.Length)
            return clips[index];
        Log.Error("AudioUtility cilps range out");
        return null;
    }

    void Sweep(bool all)
    {
        for (int i = 0; i < runPool.Count; i++)
        {
            var source = runPool[i].Source;
            if (source.IsPlaying && !all)
                continue;
            (source.Clip, source.Loop) = (null, false);
            // Clip and Loop are cleared before this, or the next effect to get the source could
            // inherit the loop.
            idlePool.Push(source);
            // Removal moves the next entry into slot i, so i steps back to keep it from being
            // skipped.
            runPool.RemoveAt(i--);
        }
    }
}
