/*
 * Encodes float samples as mono QOA and decodes such files again for checking. Both directions run
 * the same Lms predictor: it guesses the next sample from the last four, a 3-bit code corrects the
 * guess, and the corrected sample trains the predictor. Qoa tries all 16 scale factors for each
 * slice of 20 samples and keeps the best ranked. The encoder and DecodeQoa must make identical
 * predictor steps, so a change to the tables, the clamping or Lms affects both.
 */
using System.Buffers.Binary;

namespace AssetGen.Audio;

/// <summary>
/// Sound files as mono QOA ("quite OK audio": about 3.2 bits a sample, read by the desktop's audio
/// library for effects and streamed music alike), from samples between -1 and 1.
/// </summary>
public static class AudioFiles
{
    /// <summary>
    /// Full scale 1 maps to 32767 and -1 to -32767; the clamp acts only on input beyond that range.
    /// </summary>
    public static short ToS16(float v) => (short)Math.Clamp((int)MathF.Round(v * 32767), -32768, 32767);

    // ---- QOA ----------------------------------------------------------------------------------

    private const int SliceLen = 20, SlicesPerFrame = 256, FrameLen = SliceLen * SlicesPerFrame;
    private static readonly int[] ScaleFactor = { 1, 7, 21, 45, 84, 138, 211, 304, 421, 562, 731, 928, 1157, 1419, 1715, 2048 };
    private static readonly float[] DequantBase = { 0.75f, -0.75f, 2.5f, -2.5f, 4.5f, -4.5f, 7, -7 };
    /// <summary>
    /// Indexed by the scaled residual, clamped to -8..8, plus 8. A ratio of 3 reads entry 11, code
    /// 2, which DequantBase turns into 2.5; a ratio of -3 gives code 3, or -2.5.
    /// </summary>
    private static readonly int[] QuantTab = { 7, 7, 7, 5, 5, 3, 3, 1, 0, 0, 2, 2, 4, 4, 6, 6, 6 };
    /// <summary>
    /// Static initialisers run in textual order, so this must stay below ScaleFactor and
    /// DequantBase, which BuildDequant reads.
    /// </summary>
    private static readonly int[,] Dequant = BuildDequant();
    /// <summary>
    /// 16-bit fixed-point reciprocals, rounded up, that let Div multiply instead of divide: for 7
    /// the entry is 9363.
    /// </summary>
    private static readonly int[] Reciprocal = ScaleFactor.Select(s => ((1 << 16) + s - 1) / s).ToArray();

    private static int[,] BuildDequant()
    {
        // Halves round away from zero: 1 * 2.5 becomes 3, where the default rounding would give 2.
        var t = new int[16, 8];
        for (int s = 0; s < 16; s++)
        for (int q = 0; q < 8; q++)
            t[s, q] = (int)MathF.Round(ScaleFactor[s] * DequantBase[q], MidpointRounding.AwayFromZero);
        return t;
    }

    /// <summary>
    /// Being a struct matters: assignment copies the whole state, so the encoder can run a trial
    /// without disturbing the state it started from.
    /// </summary>
    private struct Lms
    {
        public int H0, H1, H2, H3, W0, W1, W2, W3;

        /// <summary>
        /// Weights carry 13 fractional bits. The encoder's starting weights of -1 and 2 on the two
        /// newest samples continue a straight line: 100, 110 predicts 120.
        /// </summary>
        public readonly int Predict() => (W0 * H0 + W1 * H1 + W2 * H2 + W3 * H3) >> 13;

        public void Update(int sample, int residual)
        {
            int d = residual >> 4;
            // The weights must be adjusted before the history shifts, because the signs have to
            // come from the samples that made the prediction.
            W0 += H0 < 0 ? -d : d; W1 += H1 < 0 ? -d : d; W2 += H2 < 0 ? -d : d; W3 += H3 < 0 ? -d : d;
            H0 = H1; H1 = H2; H2 = H3; H3 = sample;
        }
    }

    private static int Div(int v, int sf)
    {
        // Rounds to nearest, except that a nonzero value never becomes 0: -3 over 7 first gives 0,
        // then -1, which keeps its sign when the code is chosen.
        int n = (v * Reciprocal[sf] + (1 << 15)) >> 16;
        return n + (Math.Sign(v) - Math.Sign(n));
    }

    /// <summary>Mono QOA: a file header, then frames of 5120 samples, each slice of 20 with its best scale factor.</summary>
    public static byte[] Qoa(float[] samples, int rate)
    {
        var pcm = samples.Select(ToS16).ToArray();
        using var ms = new MemoryStream();
        Span<byte> b8 = stackalloc byte[8];
        ms.Write("qoaf"u8);
        BinaryPrimitives.WriteUInt32BigEndian(b8, (uint)pcm.Length); ms.Write(b8[..4]);
        var lms = new Lms { W2 = -(1 << 13), W3 = 1 << 14 };
        int prevSf = 0;
        for (int start = 0; start < pcm.Length; start += FrameLen)
        {
            int len = Math.Min(FrameLen, pcm.Length - start);
            int slices = (len + SliceLen - 1) / SliceLen;
            // Frame header, predictor state, then 8 bytes a slice: a full frame takes 8 + 16 +
            // 2048 = 2072 bytes, and a last frame of 30 samples takes 40.
            int size = 8 + 16 + slices * 8;
            ms.WriteByte(1);
            ms.WriteByte((byte)(rate >> 16)); ms.WriteByte((byte)(rate >> 8)); ms.WriteByte((byte)rate);
            ms.WriteByte((byte)(len >> 8)); ms.WriteByte((byte)len);
            ms.WriteByte((byte)(size >> 8)); ms.WriteByte((byte)size);
            // The state is stored before the frame's slices change it, since the decoder reloads
            // its predictor from here at each frame.
            ulong history = Pack(lms.H0, lms.H1, lms.H2, lms.H3), weights = Pack(lms.W0, lms.W1, lms.W2, lms.W3);
            BinaryPrimitives.WriteUInt64BigEndian(b8, history); ms.Write(b8);
            BinaryPrimitives.WriteUInt64BigEndian(b8, weights); ms.Write(b8);
            for (int s0 = start; s0 < start + len; s0 += SliceLen)
            {
                int sliceLen = Math.Min(SliceLen, start + len - s0);
                long bestRank = long.MaxValue; ulong bestSlice = 0; Lms bestLms = lms; int bestSf = 0;
                for (int k = 0; k < 16; k++)
                {
                    // The search starts at the previous slice's factor, and the strict comparison
                    // below lets the first one tried win a tie.
                    int sf = (k + prevSf) % 16;
                    var trial = lms;
                    // The factor goes in first, and twenty shifts of 3 bits push it up to the top
                    // 4 bits of the 64.
                    ulong slice = (ulong)sf;
                    long error = 0;
                    for (int i = 0; i < sliceLen; i++)
                    {
                        int sample = pcm[s0 + i];
                        int predicted = trial.Predict();
                        int residual = sample - predicted;
                        int q = QuantTab[Math.Clamp(Div(residual, sf), -8, 8) + 8];
                        int dq = Dequant[sf, q];
                        int rec = Math.Clamp(predicted + dq, -32768, 32767);
                        long e = sample - rec;
                        error += e * e;
                        // Trains on the rebuilt sample, not the source one, because that is all
                        // the decoder will have.
                        trial.Update(rec, dq);
                        slice = slice << 3 | (uint)q;
                    }
                    // Weights that grow past 16 bits cannot be stored: steer away from them.
                    long wp = ((long)trial.W0 * trial.W0 + (long)trial.W1 * trial.W1 + (long)trial.W2 * trial.W2 + (long)trial.W3 * trial.W3 >> 18) - 0x8ff;
                    // The starting weights give 1280 - 2303, which is negative; without this line,
                    // squaring would penalise small weights too.
                    if (wp < 0) wp = 0;
                    long rank = error + wp * wp;
                    if (rank < bestRank) { bestRank = rank; bestSlice = slice; bestLms = trial; bestSf = sf; }
                }
                prevSf = bestSf;
                lms = bestLms;
                // A short last slice is moved up so that its factor still sits on top: 10 samples
                // fill 34 bits and shift by 30.
                bestSlice <<= (SliceLen - sliceLen) * 3;
                BinaryPrimitives.WriteUInt64BigEndian(b8, bestSlice); ms.Write(b8);
            }
        }
        return ms.ToArray();
    }

    /// <summary>
    /// The ushort casts stop a negative value's sign bits from overwriting the fields above it.
    /// </summary>
    private static ulong Pack(int a, int b, int c, int d)
        => (ulong)(ushort)a << 48 | (ulong)(ushort)b << 32 | (ulong)(ushort)c << 16 | (ushort)d;

    /// <summary>Decodes a mono QOA file written by <see cref="Qoa"/> (to check the encoder against its source).</summary>
    public static short[] DecodeQoa(byte[] file)
    {
        int total = (int)BinaryPrimitives.ReadUInt32BigEndian(file.AsSpan(4));
        var outBuf = new short[total];
        int p = 8, o = 0;
        while (o < total && p < file.Length)
        {
            int len = file[p + 4] << 8 | file[p + 5];
            p += 8;
            ulong h = BinaryPrimitives.ReadUInt64BigEndian(file.AsSpan(p)), w = BinaryPrimitives.ReadUInt64BigEndian(file.AsSpan(p + 8));
            p += 16;
            // Casting each 16-bit field to short brings back the sign that Pack cut off.
            var lms = new Lms
            {
                H0 = (short)(h >> 48), H1 = (short)(h >> 32), H2 = (short)(h >> 16), H3 = (short)h,
                W0 = (short)(w >> 48), W1 = (short)(w >> 32), W2 = (short)(w >> 16), W3 = (short)w,
            };
            for (int s0 = 0; s0 < len; s0 += SliceLen)
            {
                ulong slice = BinaryPrimitives.ReadUInt64BigEndian(file.AsSpan(p));
                p += 8;
                int sf = (int)(slice >> 60) & 15;
                slice <<= 4;
                // The length from the frame header stops the loop before a short slice's padding
                // is read as samples.
                for (int i = 0; i < Math.Min(SliceLen, len - s0); i++)
                {
                    int predicted = lms.Predict();
                    int q = (int)(slice >> 61) & 7;
                    int dq = Dequant[sf, q];
                    int rec = Math.Clamp(predicted + dq, -32768, 32767);
                    outBuf[o++] = (short)rec;
                    slice <<= 3;
                    lms.Update(rec, dq);
                }
            }
        }
        return outBuf;
    }
}
