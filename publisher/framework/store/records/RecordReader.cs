using System.Collections;
using System.Formats.Nrbf;
using System.Runtime.CompilerServices;
using System.Runtime.Serialization;

namespace KorvantaGames.VordelModule.Records;

/// <summary>
/// Rebuilds a value from MS-NRBF records that may be damaged or hostile: it creates stored types only, within fixed limits.
/// </summary>
internal sealed class RecordReader
{
    /// <summary>Also what ends a chain of records that refer to each other in a circle.</summary>
    private const int MaxDepth = 32;

    /// <summary>A few bytes can claim an array of a billion nulls, or reach one record along a billion paths.</summary>
    private const int MaxValues = 1_000_000;

    private long _values;

    public static object Read(byte[] bytes) =>
        new RecordReader().Convert(NrbfDecoder.Decode(new MemoryStream(bytes)), 0) ?? throw new SerializationException("No root value.");

    private object? Convert(object? raw, int depth)
    {
        Spend(1);
        return raw switch
        {
            _ when depth > MaxDepth => throw new SerializationException("The records are nested too deeply."),
            PrimitiveTypeRecord primitive => primitive.Value,
            ArrayRecord array => ReadArray(array, depth + 1),
            ClassRecord record => ReadObject(record, depth + 1),
            _ => raw,
        };
    }

    private Array ReadArray(ArrayRecord record, int depth)
    {
        var type = StoredTypes.Resolve(record.TypeName);
        Spend(record.Lengths[0]);
        if (record is not SZArrayRecord<SerializationRecord> records)
        {
            return record.GetArray(type);
        }

        var array = Array.CreateInstanceFromArrayType(type, records.Length);
        foreach (var (index, element) in records.GetArray().Index())
        {
            array.SetValue(Convert(element, depth), index);
        }

        return array;
    }

    private object ReadObject(ClassRecord record, int depth)
    {
        var type = StoredTypes.Resolve(record.TypeName);
        if (type.IsEnum)
        {
            return Enum.ToObject(type, Member(StoredTypes.EnumValueMember)!);
        }

        if (type.Is(typeof(List<>)))
        {
            var list = (IList)Activator.CreateInstance(type)!;
            var items = (Array)Member("_items")!;
            for (var i = 0; i < record.GetInt32("_size"); i++)
            {
                list.Add(items.GetValue(i));
            }

            return list;
        }

        if (type.Is(typeof(Dictionary<,>)))
        {
            var dictionary = (IDictionary)Activator.CreateInstance(type)!;
            var pairs =
                record.GetInt32("HashSize") == 0 ? null : (SZArrayRecord<SerializationRecord>?)record.GetArrayRecord("KeyValuePairs");
            Spend(pairs?.Length ?? 0);
            foreach (var pair in (pairs?.GetArray(allowNulls: false) ?? []).Cast<ClassRecord>())
            {
                dictionary.Add(Convert(pair.GetRawValue("key"), depth)!, Convert(pair.GetRawValue("value"), depth));
            }

            return dictionary;
        }

        if (StoredTypes.LibraryOf(type) is null && !type.Is(typeof(KeyValuePair<,>)))
        {
            throw new SerializationException($"{type} cannot be stored as an object.");
        }

        // A member that an older version did not store keeps the value that the constructor gives it.
        var value = type.GetConstructor(Type.EmptyTypes)?.Invoke(null) ?? RuntimeHelpers.GetUninitializedObject(type);
        foreach (var (name, field) in StoredTypes.MembersOf(type).Where(member => record.HasMember(member.Name)))
        {
            field.SetValue(value, Member(name));
        }

        return value;

        object? Member(string name) => Convert(record.GetRawValue(name), depth);
    }

    private void Spend(int values)
    {
        _values += values;
        if (_values > MaxValues)
        {
            throw new SerializationException("The records hold too many values.");
        }
    }
}
