using System.Formats.Nrbf;
using System.IO;

namespace Quorrel.Game;

/// <summary>
/// The container of tables and levels: an [MS-NRBF] stream of one record with one text. The reader only inspects the
/// records, and never makes a type that the stream names.
/// </summary>
public static class BinaryFormat
{
    const string LibraryName = "Quorrel.Game";
    const string TextMember = "data1";
    const int RootId = 1;
    const int LibraryId = 2;
    const int TextId = 3;
    const int NoHeaderId = -1;
    const int MajorVersion = 1;
    const int MinorVersion = 0;
    const byte StringMemberType = 1;

    public static byte[] Serialize(DTData record)
    {
        using var bytes = new MemoryStream();
        using var writer = new BinaryWriter(bytes);
        void Begin(SerializationRecordType type, params int[] numbers)
        {
            writer.Write((byte)type);
            Array.ForEach(numbers, writer.Write);
        }

        Begin(SerializationRecordType.SerializedStreamHeader, RootId, NoHeaderId, MajorVersion, MinorVersion);
        Begin(SerializationRecordType.BinaryLibrary, LibraryId);
        writer.Write(LibraryName);
        Begin(SerializationRecordType.ClassWithMembersAndTypes, RootId);
        writer.Write(record.ClassName);
        writer.Write(1); // the number of members
        writer.Write(TextMember);
        writer.Write(StringMemberType);
        writer.Write(LibraryId);
        if (record.data1 is null)
            Begin(SerializationRecordType.ObjectNull);
        else
        {
            Begin(SerializationRecordType.BinaryObjectString, TextId);
            writer.Write(record.data1);
        }
        Begin(SerializationRecordType.MessageEnd);
        return bytes.ToArray();
    }

    /// <exception cref="InvalidDataException">The bytes are not such a stream.</exception>
    public static DTData Deserialize(byte[] bytes)
    {
        try
        {
            var root = NrbfDecoder.DecodeClassRecord(new MemoryStream(bytes));
            return new DTData(root.TypeName.FullName, root.GetString(TextMember));
        }
        catch (Exception failure)
        {
            // The decoder reports garbled input through half a dozen exception types.
            throw new InvalidDataException(failure.Message, failure);
        }
    }

    /// <summary>The text in a packaged file, whose record must be of the given class.</summary>
    internal static string ReadText(string path, string className)
    {
        try
        {
            var record = Deserialize(PackagedAssets.Read(path) ?? throw new InvalidDataException("There is no such file."));
            return record.ClassName == className && record.data1 is not null
                ? record.data1
                : throw new InvalidDataException($"It holds no text in a {className} record.");
        }
        catch (InvalidDataException failure)
        {
            throw new InvalidDataException($"{path} cannot be read. {failure.Message}", failure);
        }
    }
}
