/*
 * Checks that consent strings are written and read alike, and that malformed ones are refused with
 * a FormatException. The round trip uses the encoder, but the layout tests build their input bit
 * by bit with Bits, so a mistake shared by encoder and decoder would still show. Fields must be
 * written in the order the decoder reads them, since nothing in the string names them.
 */
using System.Buffers.Text;
using Valquor.Platform;

namespace KorvantaGames.Tests.StandIns;

public sealed class TcfStringTests
{
    [Fact]
    public void WhatIsWrittenIsReadBack()
    {
        var consents = new TcfConsents([1, 3, 4, 7, 9, 10], [2, 7], [755], [1, 755, 1001]);

        var decoded = TcfString.Decode(TcfString.Encode(consents, new DateTime(2026, 5, 1, 0, 0, 0, DateTimeKind.Utc), "DE"));

        Assert.Equal(consents.PurposeConsents, decoded.PurposeConsents);
        Assert.Equal(consents.PurposeLegitimateInterests, decoded.PurposeLegitimateInterests);
        Assert.Equal(consents.VendorConsents, decoded.VendorConsents);
        Assert.Equal(consents.VendorLegitimateInterests, decoded.VendorLegitimateInterests);
    }

    [Fact]
    public void VendorsAreReadFromABitFieldAndFromRanges()
    {
        var bits = new Bits();
        // These 152 bits precede the purposes. Two fields of 24 and another 13 bits put the start
        // of the vendor section at bit 213.
        bits.Write(2, 6).Write(0, 146);
        bits.Flags(24, 1, 2).Flags(24, 24).Write(0, 13);
        bits.Write(5, 16).Write(0, 1).Flags(5, 1, 3, 5); // consents as a bit field
        bits.Write(20, 16).Write(1, 1).Write(2, 12); // interests as two entries:
        bits.Write(1, 1).Write(10, 16).Write(12, 16); // a range
        bits.Write(0, 1).Write(20, 16); // and a single id

        // Only the part before the dot is decoded.
        var decoded = TcfString.Decode(bits.Text + ".second-segment");

        Assert.Equal([1, 2], decoded.PurposeConsents);
        Assert.Equal([24], decoded.PurposeLegitimateInterests);
        Assert.Equal([1, 3, 5], decoded.VendorConsents);
        Assert.Equal([10, 11, 12, 20], decoded.VendorLegitimateInterests);
    }

    /// <summary>
    /// The exclamation mark is outside the base64url alphabet, and the seven characters of the
    /// third text hold just 42 bits, which end long before the purposes.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("CPzHq4APzHq4AAGABCENB!")]
    [InlineData("CPzHq4A")]
    [InlineData("BOEFEAyOEFEAyAHABDENAI4AAAB9vABAASA")]
    public void AMalformedStringIsRefused(string text) => Assert.Throws<FormatException>(() => TcfString.Decode(text));

    [Fact]
    public void ARangeBeyondTheLastVendorIsRefused()
    {
        var bits = new Bits();
        bits.Write(2, 6).Write(0, 146).Write(0, 48).Write(0, 13);
        // The last vendor is 5, but the single range entry runs from 4 to 9.
        bits.Write(5, 16).Write(1, 1).Write(1, 12).Write(1, 1).Write(4, 16).Write(9, 16);

        Assert.Throws<FormatException>(() => TcfString.Decode(bits.Text));
    }

    private sealed class Bits
    {
        private readonly List<bool> _bits = [];

        /// <summary>
        /// The first bit of each octet is its highest, so a final group of 1, 0, 1 gives 128 + 32 =
        /// 160; bits missing from a short group count as zero.
        /// </summary>
        public string Text => Base64Url.EncodeToString([.. _bits.Chunk(8).Select(octet => (byte)octet.Select((bit, at) => bit ? 128 >> at : 0).Sum())]);

        public Bits Write(long value, int width)
        {
            // Writes the highest bit first: the value 2 in 6 bits becomes 000010.
            _bits.AddRange(Enumerable.Range(1, width).Select(place => (value >> (width - place) & 1) == 1));
            return this;
        }

        public Bits Flags(int count, params int[] set)
        {
            // Positions count from 1, so a count of 5 with 1, 3 and 5 set gives 10101.
            _bits.AddRange(Enumerable.Range(1, count).Select(set.Contains));
            return this;
        }
    }
}
