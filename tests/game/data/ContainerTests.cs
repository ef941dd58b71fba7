/*
 * Checks the binary container around the data tables: what Pack writes must be readable by the
 * platform's own NRBF decoder, and damaged bytes must end in InvalidDataException or still read.
 * The last test goes one layer up, to a table that is loaded through its Instance property.
 */
using System.Formats.Nrbf;

namespace Quorrel.Tests.Data;

public sealed class ContainerTests
{
    [Theory]
    [InlineData(0)]
    [InlineData(300)]
    public void The_standard_decoder_reads_what_we_write(int trailingZeros)
    {
        // The text takes 20,005 bytes in UTF-8, enough to need a three-byte length prefix, and it
        // includes a character beyond ASCII.
        string text = new string('x', 20_000) + "|猫\n";
        byte[] bytes = [.. MyDataes.Pack(text), .. new byte[trailingZeros]];

        var record = NrbfDecoder.DecodeClassRecord(new MemoryStream(bytes));

        Assert.Equal(("MyDataes+DTData", text), (record.TypeName.FullName, record.GetString("data1")));
        Assert.Equal(text, BinaryFormat.Deserialize(bytes).data1);
    }

    [Fact]
    public void A_cut_or_garbled_file_fails_in_one_way_or_still_reads()
    {
        byte[] whole = MyData.Pack("a table");
        for (int at = 0; at < whole.Length; at++)
        {
            // Any cut must fail, even at 0 bytes, but a changed byte may fall inside the text and
            // still read.
            Assert.Throws<InvalidDataException>(() => BinaryFormat.Deserialize(whole[..at]));
            foreach (byte junk in new byte[] { 0, 7, 0x7f, 0xff })
            {
                var failure = Record.Exception(() => BinaryFormat.Deserialize([.. whole[..at], junk, .. whole[(at + 1)..]]));
                Assert.True(failure is null or InvalidDataException, $"{failure}");
            }
        }
    }

    [Fact]
    public void A_table_that_fails_to_load_is_tried_again()
    {
        using var game = TestGame.Empty();
        using var assets = new LooseAssets();
        Assert.Contains("qorldbDataKey.data", Assert.Throws<InvalidDataException>(() => DataKey.Instance).Message);
        byte[][] badFiles =
        [
            MyData.Pack("\n\na|1"), BinaryFormat.Serialize(new DTData("MyDataes+DTData", null)),
            MyDataes.Pack("\n\na|1\n"), MyDataes.Pack("\n\na"), MyDataes.Pack("\n\na|1\na|2"),
        ];
        // A failure must not be remembered, so each bad file gets a new attempt and the good one
        // loads at the end.
        foreach (byte[] file in badFiles)
        {
            assets.Put(MyDataes.FileOf("DataKey"), file);
            Assert.ThrowsAny<Exception>(() => DataKey.Instance);
        }

        // Rows start on the third line. The extra column is ignored, and " 12\r" still reads as
        // 12.
        assets.Put(MyDataes.FileOf("DataKey"), MyDataes.Pack("\n\na|1|extra\nb| 12\r"));

        Assert.Equal([1, 12],
            DataKey.Instance.dDataObj.Keys.Select(id => DataKey.Instance.GetKeyAndType_Int(id, DataKeyType.OutKey)));
    }
}
