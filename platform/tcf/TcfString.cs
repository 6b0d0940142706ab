using System.Buffers.Text;

namespace Valquor.Platform;

/// <summary>The four sets of ids in the core segment of a TC string.</summary>
public sealed record TcfConsents(
    SortedSet<int> PurposeConsents,
    SortedSet<int> PurposeLegitimateInterests,
    SortedSet<int> VendorConsents,
    SortedSet<int> VendorLegitimateInterests);

/// <summary>Reads and writes the core segment of a consent string of the IAB Transparency and Consent Framework, version 2.</summary>
public static class TcfString
{
    private const int FormatVersion = 2;
    private const int VersionBits = 6;
    private const int TimeBits = 36;
    private const int PurposeBits = 24;
    private const int VendorIdBits = 16;
    private const int CountBits = 12;

    /// <summary>From the two times to the special-feature opt-ins: who wrote the string, when, and under which vendor list.</summary>
    private const int HeaderBits = 146;

    /// <summary>The purpose-one treatment and the publisher's country.</summary>
    private const int JurisdictionBits = 13;

    /// <exception cref="FormatException">The text is not such a string.</exception>
    public static TcfConsents Decode(string text)
    {
        var bits = new BitReader(text.Split('.')[0].TrimEnd('='));
        if (bits.Read(VersionBits) != FormatVersion)
        {
            throw new FormatException("Only version 2 can be read.");
        }

        bits.Skip(HeaderBits);
        var purposeConsents = ReadFlags(bits, PurposeBits);
        var purposeInterests = ReadFlags(bits, PurposeBits);
        bits.Skip(JurisdictionBits);
        var vendorConsents = ReadVendors(bits);
        return new(purposeConsents, purposeInterests, vendorConsents, ReadVendors(bits));
    }

    /// <summary>Writes a service-specific string in English, with no publisher restrictions.</summary>
    public static string Encode(TcfConsents consents, DateTime writtenAt, string publisherCountry)
    {
        const int cmpId = 2;
        const int vendorListVersion = 1;
        const int policyVersion = 4;
        var bits = new List<bool>();
        var deciseconds = (long)(writtenAt.Date - DateTime.UnixEpoch).TotalSeconds * 10;
        Write(FormatVersion, VersionBits);
        Write(deciseconds, TimeBits);
        Write(deciseconds, TimeBits);
        Write(cmpId, 12);
        Write(1, 12); // CMP version
        Write(1, 6); // consent screen
        WriteLetters("EN");
        Write(vendorListVersion, 12);
        Write(policyVersion, 6);
        Write(0b10, 2); // service-specific, standard texts
        Write(0, 12); // special features
        bits.AddRange(Enumerable.Range(1, PurposeBits).Select(consents.PurposeConsents.Contains));
        bits.AddRange(Enumerable.Range(1, PurposeBits).Select(consents.PurposeLegitimateInterests.Contains));
        Write(0, 1); // purpose-one treatment
        WriteLetters(publisherCountry);
        WriteVendors(consents.VendorConsents);
        WriteVendors(consents.VendorLegitimateInterests);
        Write(0, CountBits); // publisher restrictions
        return Base64Url.EncodeToString([.. bits.Chunk(8).Select(octet => (byte)octet.Select((bit, at) => bit ? 128 >> at : 0).Sum())]);

        void Write(long value, int width) => bits.AddRange(Enumerable.Range(1, width).Select(place => (value >> (width - place) & 1) == 1));

        void WriteLetters(string pair) => Write((pair[0] - 'A') << 6 | (pair[1] - 'A'), 12);

        void WriteVendors(SortedSet<int> vendors)
        {
            Write(vendors.Max, VendorIdBits);
            Write(1, 1); // as a list of entries
            Write(vendors.Count, CountBits);
            foreach (var vendor in vendors)
            {
                Write(0, 1); // one id, not a range
                Write(vendor, VendorIdBits);
            }
        }
    }

    private static SortedSet<int> ReadFlags(BitReader bits, int count) => [.. Enumerable.Range(1, count).Where(_ => bits.Read(1) == 1)];

    private static SortedSet<int> ReadVendors(BitReader bits)
    {
        var maxVendorId = bits.Read(VendorIdBits);
        if (bits.Read(1) == 0)
        {
            return ReadFlags(bits, maxVendorId);
        }

        var listed = new bool[maxVendorId + 1];
        for (var entries = bits.Read(CountBits); entries > 0; entries--)
        {
            var isRange = bits.Read(1) == 1;
            var first = bits.Read(VendorIdBits);
            var last = isRange ? bits.Read(VendorIdBits) : first;
            if (first < 1 || last < first || last > maxVendorId)
            {
                throw new FormatException($"The vendor range {first}-{last} does not lie within 1-{maxVendorId}.");
            }

            listed.AsSpan(first..(last + 1)).Fill(true);
        }

        return [.. Enumerable.Range(1, maxVendorId).Where(vendor => listed[vendor])];
    }

    /// <summary>Reads straight from the characters, six bits each, since a segment need not end on a whole byte.</summary>
    private sealed class BitReader(string text)
    {
        private const string Alphabet = "ABCDEFGHIJKLMNOPQRSTUVWXYZabcdefghijklmnopqrstuvwxyz0123456789-_";

        private readonly int[] _sextets =
            [.. text.Select(letter => Alphabet.IndexOf(letter) is >= 0 and var value ? value : throw new FormatException("Not base64url."))];

        private int _position;

        public void Skip(int width) => _position += width;

        public int Read(int width)
        {
            if (_position + width > _sextets.Length * 6)
            {
                throw new FormatException("The string ends too soon.");
            }

            var value = 0;
            for (var end = _position + width; _position < end; _position++)
            {
                value = value << 1 | _sextets[_position / 6] >> (5 - _position % 6) & 1;
            }

            return value;
        }
    }
}
