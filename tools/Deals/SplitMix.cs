namespace Spider.Deals;

/// <summary>The SplitMix64 generator, which gives the same numbers on every runtime.</summary>
struct SplitMix(ulong state)
{
    const ulong Step = 0x9E3779B97F4A7C15;

    /// <summary>Scrambles a number so that every bit of it affects every bit of the result.</summary>
    public static ulong Mix(ulong value)
    {
        value = (value ^ value >> 30) * 0xBF58476D1CE4E5B9;
        value = (value ^ value >> 27) * 0x94D049BB133111EB;
        return value ^ value >> 31;
    }

    /// <summary>A number from 0 to one less than the bound, each exactly as likely.</summary>
    public int Below(int bound)
    {
        var mask = BitOperations.RoundUpToPowerOf2((uint)bound) - 1;
        while (true)
        {
            var value = (int)(Mix(state += Step) & mask);
            if (value < bound)
                return value;
        }
    }
}
