/*
 * Renders each clip to an MP3 in the folder given as the sole argument, seeding its noise from its
 * name so that reruns repeat it.
 */
using Spider.Sounds;

var folder = args is [var given] ? given : "assets/Sound";
Directory.CreateDirectory(folder);
foreach (var clip in Clips.All)
{
    var sound = Mastering.Finish(clip.Play(new Paper(seed: clip.Name.Sum(letter => letter))), clip.Loudness);
    Mastering.Encode(sound, Path.Combine(folder, clip.Name + ".mp3"));
    Console.WriteLine($"{clip.Name,-8} {sound.Seconds:0.00} s, peak {20 * Math.Log10(sound.Peak):0.0} dB");
}
