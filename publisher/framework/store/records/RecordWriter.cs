/*
 * Flattens an object graph into a stream of numbered records. Write queues the root and then
 * empties the queue; WriteRecord chooses a form by type, and WriteValue either nests a value in
 * the current record or has IdOf number and queue it for later. One counter, _lastId, numbers
 * objects, texts and libraries alike, so ids never clash. The records go to a stream of their own,
 * because the libraries that must precede them are known only when the last record is written.
 */
using System.Collections;
using System.Formats.Nrbf;
using System.Globalization;

namespace KorvantaGames.VordelModule.Records;

/// <summary>Writes a value as MS-NRBF records: the header, the libraries, the root, the records it refers to, the message end.</summary>
internal sealed class RecordWriter
{
    /// <summary>
    /// The header names the root by this id, so the root must be the first object to get one.
    /// </summary>
    private const int RootId = 1;

    private readonly BinaryWriter _out;
    /// <summary>
    /// Compared by reference: an object met twice is written once, while two equal objects get a
    /// record each.
    /// </summary>
    private readonly Dictionary<object, int> _ids = new(ReferenceEqualityComparer.Instance);
    private readonly Dictionary<string, int> _libraries = [];
    private readonly Queue<object> _pending = new();
    private int _lastId;

    private RecordWriter(Stream stream) => _out = new BinaryWriter(stream);

    /// <summary>How a member or an array's elements are typed.</summary>
    private enum BinaryType : byte
    {
        /// <summary>
        /// Written as bytes 0 to 4, so the order of these names is part of the format.
        /// </summary>
        Primitive,
        String,
        Object,
        SystemClass,
        Class,
    }

    /// <summary>The records, followed by the zero-filled rest of the buffer they were written into.</summary>
    public static byte[] Write(object root)
    {
        var records = new MemoryStream();
        var writer = new RecordWriter(records);
        writer.IdOf(root);
        // Writing a record can queue more objects, so this ends when everything reachable from the
        // root is written.
        while (writer._pending.TryDequeue(out var value))
        {
            writer.WriteRecord(value, writer._ids[value]);
        }

        writer.Begin(SerializationRecordType.MessageEnd);

        var message = new MemoryStream();
        // A second writer puts the header and the collected libraries in front of the finished
        // records.
        new RecordWriter(message).WriteHeader(writer._libraries);
        records.WriteTo(message);
        return message.GetBuffer();
    }

    private void WriteHeader(Dictionary<string, int> libraries)
    {
        const int noHeaders = -1, majorVersion = 1, minorVersion = 0;
        Begin(SerializationRecordType.SerializedStreamHeader, RootId, noHeaders, majorVersion, minorVersion);
        foreach (var (name, id) in libraries)
        {
            Begin(SerializationRecordType.BinaryLibrary, id);
            _out.Write(name);
        }
    }

    private void WriteRecord(object value, int id)
    {
        var type = value.GetType();
        switch (value)
        {
            case string text:
                Begin(SerializationRecordType.BinaryObjectString, id);
                _out.Write(text);
                break;
            // Must come before the default case, which would store this private class under its
            // own name instead of the comparer's.
            case KeyComparer comparer:
                WriteClass(id, comparer.TypeName, null, []);
                break;
            case Array array:
                WriteArray(array, id);
                break;
            default:
                WriteClass(id, StoredTypes.NameOf(type), StoredTypes.LibraryOf(type), MembersOf(value, type));
                break;
        }
    }

    private static Member[] MembersOf(object value, Type type)
    {
        if (type.IsEnum)
        {
            var underlying = Enum.GetUnderlyingType(type);
            // The number has to be of the underlying type, because WriteValue looks up the
            // run-time type: DayOfWeek.Friday becomes an Int32 member of 5.
            return [new(StoredTypes.EnumValueMember, underlying, Convert.ChangeType(value, underlying, CultureInfo.InvariantCulture))];
        }

        var arguments = type.GenericTypeArguments;
        if (type.Is(typeof(List<>)))
        {
            var items = ToArray((ICollection)value, arguments[0]);
            // The array is cut to the list's count, so three items give an array of 3 and a _size
            // of 3. RecordReader does not read _version.
            return [new("_items", items.GetType(), items), new("_size", typeof(int), items.Length), new("_version", typeof(int), 0)];
        }

        if (type.Is(typeof(Dictionary<,>)))
        {
            var pairs = ToArray((ICollection)value, typeof(KeyValuePair<,>).MakeGenericType(arguments));
            // The default comparer is written whatever comparer the dictionary uses, and
            // RecordReader does not read it back.
            Member[] head =
            [
                new("Version", typeof(int), pairs.Length),
                new("Comparer", typeof(object), new KeyComparer(arguments[0])),
                new("HashSize", typeof(int), pairs.Length),
            ];
            // An empty dictionary has no pairs member; its HashSize of 0 tells RecordReader not to
            // look for one, so the two must agree.
            return pairs.Length == 0 ? head : [.. head, new("KeyValuePairs", pairs.GetType(), pairs)];
        }

        // A pair's own fields are called "key" and "value", as the format wants them.
        return [.. StoredTypes.MembersOf(type).Select(m => new Member(m.Name, m.Field.FieldType, m.Field.GetValue(value)))];
    }

    private static Array ToArray(ICollection collection, Type elementType)
    {
        var array = Array.CreateInstance(elementType, collection.Count);
        collection.CopyTo(array, 0);
        return array;
    }

    /// <summary>
    /// Fields are read by position: names, type codes, primitive codes, library id, then values.
    /// All of them must follow the same member order.
    /// </summary>
    private void WriteClass(int id, string name, string? library, Member[] members)
    {
        var kind = library is null
            ? SerializationRecordType.SystemClassWithMembersAndTypes
            : SerializationRecordType.ClassWithMembersAndTypes;
        Begin(kind, id);
        _out.Write(name);
        _out.Write(members.Length);
        Array.ForEach(members, member => _out.Write(member.Name));
        Array.ForEach(members, member => _out.Write((byte)BinaryTypeOf(member.Type)));
        // Primitive members alone need a second code here, to say which primitive they are.
        foreach (var member in members.Where(member => BinaryTypeOf(member.Type) == BinaryType.Primitive))
        {
            _out.Write(StoredTypes.PrimitiveCodes[member.Type]);
        }

        WriteLibraryId(library);
        Array.ForEach(members, member => WriteValue(member.Value, member.Type));
    }

    /// <summary>
    /// Enumerations, structures, arrays and classes are all declared as Object; the record written
    /// for the value then names its real type.
    /// </summary>
    private static BinaryType BinaryTypeOf(Type type) =>
        StoredTypes.PrimitiveCodes.ContainsKey(type) ? BinaryType.Primitive
        : type == typeof(string) ? BinaryType.String
        : BinaryType.Object;

    private void WriteArray(Array array, int id)
    {
        var element = array.GetType().GetElementType()!;
        // Cuts the brackets off the array's name; only the last form below, which must name its
        // element type, uses it.
        var elementName = StoredTypes.NameOf(array.GetType())[..^"[]".Length];
        if (StoredTypes.PrimitiveCodes.TryGetValue(element, out var code))
        {
            Begin(SerializationRecordType.ArraySinglePrimitive, id, array.Length);
            _out.Write(code);
        }
        else if (element == typeof(string) || element == typeof(object))
        {
            var kind = element == typeof(string) ? SerializationRecordType.ArraySingleString : SerializationRecordType.ArraySingleObject;
            Begin(kind, id, array.Length);
        }
        else
        {
            const byte singleDimension = 0;
            var library = StoredTypes.LibraryOf(element);
            Begin(SerializationRecordType.BinaryArray, id);
            _out.Write(singleDimension);
            _out.Write(array.Rank);
            _out.Write(array.Length);
            _out.Write((byte)(library is null ? BinaryType.SystemClass : BinaryType.Class));
            _out.Write(elementName);
            WriteLibraryId(library);
        }

        foreach (var value in array)
        {
            WriteValue(value, element);
        }
    }

    /// <summary>Texts and value types stand in place; other objects are referred to, and written after the current record.</summary>
    private void WriteValue(object? value, Type declared)
    {
        if (value is null)
        {
            Begin(SerializationRecordType.ObjectNull);
        }
        else if (StoredTypes.PrimitiveCodes.TryGetValue(value.GetType(), out var code))
        {
            // The code is needed where the declaration does not give the type: a 5 in an object
            // array or an int? field gets one, a 5 in an int array is just its four bytes.
            if (declared != value.GetType())
            {
                Begin(SerializationRecordType.MemberPrimitiveTyped);
                _out.Write(code);
            }

            WritePrimitive(value);
        }
        else if (value is string or ValueType)
        {
            // Neither id enters _ids, so nothing refers back to these records and a repeated text
            // is written again. Value types take negative ids: after 7, a text gets 8 and a
            // structure -8.
            WriteRecord(value, value is string ? ++_lastId : -++_lastId);
        }
        else
        {
            Begin(SerializationRecordType.MemberReference, IdOf(value));
        }
    }

    private void WritePrimitive(object value)
    {
        // A date's ticks fit in the low 62 bits and its kind fills the top two: Utc (1) sets bit
        // 62, Local (2) sets bit 63.
        const int kindShift = 62;
        Action write = value switch
        {
            bool flag => () => _out.Write(flag),
            byte number => () => _out.Write(number),
            sbyte number => () => _out.Write(number),
            char letter => () => _out.Write(letter),
            short number => () => _out.Write(number),
            ushort number => () => _out.Write(number),
            int number => () => _out.Write(number),
            uint number => () => _out.Write(number),
            long number => () => _out.Write(number),
            ulong number => () => _out.Write(number),
            float number => () => _out.Write(number),
            double number => () => _out.Write(number),
            decimal number => () => _out.Write(number.ToString(CultureInfo.InvariantCulture)),
            TimeSpan span => () => _out.Write(span.Ticks),
            DateTime date => () => _out.Write((ulong)date.Ticks | ((ulong)date.Kind << kindShift)),
            _ => throw new ArgumentOutOfRangeException(nameof(value)),
        };
        write();
    }

    private int IdOf(object value)
    {
        if (!_ids.TryGetValue(value, out var id))
        {
            // The id is stored before the object is written, so objects that refer to each other
            // in a circle are still queued once.
            _ids[value] = id = ++_lastId;
            _pending.Enqueue(value);
        }

        return id;
    }

    /// <summary>
    /// Writes nothing for system classes, whose records have no library field. A new library takes
    /// its id here, and its name goes out later in WriteHeader.
    /// </summary>
    private void WriteLibraryId(string? library)
    {
        if (library is null)
        {
            return;
        }

        if (!_libraries.TryGetValue(library, out var id))
        {
            _libraries[library] = id = ++_lastId;
        }

        _out.Write(id);
    }

    private void Begin(SerializationRecordType type, params ReadOnlySpan<int> fields)
    {
        _out.Write((byte)type);
        foreach (var number in fields)
        {
            _out.Write(number);
        }
    }

    /// <summary>
    /// Type is the declared type, which can be wider than that of the value, as with an object
    /// field holding a number.
    /// </summary>
    private readonly record struct Member(string Name, Type Type, object? Value);

    /// <summary>A dictionary's default key comparer, which the format stores as an object without members.</summary>
    private sealed class KeyComparer(Type key)
    {
        /// <summary>
        /// Text and primitive keys give GenericEqualityComparer`1; others, such as enumerations and
        /// decimals, give ObjectEqualityComparer`1.
        /// </summary>
        public string TypeName => StoredTypes.GenericName(
            "System.Collections.Generic." + (key == typeof(string) || key.IsPrimitive ? "Generic" : "Object") + "EqualityComparer`1", key);
    }
}
