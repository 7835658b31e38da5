using System.Buffers.Binary;
using NVorbis;
using NVorbis.Contracts;

namespace Veltria.Platform;

/// <summary>
/// The packets of an Ogg file, for the Vorbis decoder. The library's own reader seeks by the pages' sample counts, and can land
/// hundreds of samples off or hang. This one counts packet by packet as the decoder does, so a seek is exact.
/// </summary>
sealed class OggPackets : NVorbis.Contracts.IPacketProvider
{
    const int SampleCountOffset = 6, SegmentCountOffset = 26, HeaderPackets = 3;

    readonly List<Packet> packets = [];
    readonly long sampleCount;
    long[]? packetEnds;
    int cursor;

    public OggPackets(byte[] file)
    {
        var pending = new MemoryStream();
        for (var rest = file.AsSpan(); rest.StartsWith("OggS"u8);)
        {
            sampleCount = BinaryPrimitives.ReadInt64LittleEndian(rest[SampleCountOffset..]);
            var segments = rest.Slice(SegmentCountOffset + 1, rest[SegmentCountOffset]);
            rest = rest[(SegmentCountOffset + 1 + segments.Length)..];
            foreach (var length in segments)
            {
                pending.Write(rest[..length]);
                rest = rest[length..];
                if (length == byte.MaxValue)
                    continue;
                packets.Add(new(pending.ToArray()));
                pending.SetLength(0);
            }
        }
    }

    public bool CanSeek => true;
    public int StreamSerial => 0;

    public long GetGranuleCount() => sampleCount;

    public IPacket? PeekNextPacket() => cursor < packets.Count ? packets[cursor].Rewound() : null;

    public IPacket? GetNextPacket() => cursor < packets.Count ? packets[cursor++].Rewound() : null;

    /// <summary>
    /// Goes to the packet before the one that holds a sample (it only primes the decoder) and returns where the latter begins.
    /// </summary>
    public long SeekTo(long granulePos, int preRoll, GetPacketGranuleCount getPacketGranuleCount)
    {
        if (packetEnds is null)
        {
            packetEnds = new long[packets.Count];
            for (var i = HeaderPackets + 1; i < packets.Count; i++)
                packetEnds[i] = packetEnds[i - 1] + getPacketGranuleCount(packets[i].Rewound());
        }
        var found = Array.BinarySearch(packetEnds, HeaderPackets, packets.Count - HeaderPackets, granulePos);
        cursor = found >= 0 ? found : ~found - 1;
        return packetEnds[cursor];
    }

    sealed class Packet(byte[] bytes) : DataPacket
    {
        int next;

        protected override int TotalBits => bytes.Length * 8;

        public Packet Rewound()
        {
            Reset();
            return this;
        }

        public override void Reset()
        {
            next = 0;
            base.Reset();
        }

        protected override int ReadNextByte() => next < bytes.Length ? bytes[next++] : -1;
    }
}
