/*
 * Checks StringCipher against known cipher texts and pins the settings and pass phrases used with
 * it. Encrypt turns the UTF-8 bytes of a text into Base64 and Decrypt reverses that; the same text
 * and phrase give the same result, so the answers can be compared as strings. Null or empty input
 * gives an empty string, and so does a text that cannot be decrypted, without an exception.
 * GameState is reset around each test.
 */
using Vexmoor.Career;

namespace Vexmoor.Tests.Career;

[Collection(StaticStateCollection.Name)]
public sealed class StringCipherTests : IDisposable
{
    public StringCipherTests() => GameState.Reset();

    public void Dispose() => GameState.Reset();

    /// <summary>
    /// Attribute arguments must be constants, so the rows carry a key name and the phrase is looked
    /// up when the test runs. An unknown name throws instead of testing with a wrong phrase.
    /// </summary>
    private static string PassPhrase(string key) => key switch
    {
        "Code1" => PreferenceStore.CareerPassPhrase,
        "Code2" => PreferenceStore.OwnedListHeaderPassPhrase,
        "Code3" => PreferenceStore.OwnedListBodyPassPhrase,
        "Cloud" => CipherSettings.Current.CloudPassPhrase,
        _ => throw new ArgumentOutOfRangeException(nameof(key)),
    };

    // Expected texts made once with an independent PBKDF2-HMAC-SHA1 / AES-128-CBC / PKCS7 tool
    // from the shipped cipher settings.
    [Theory]
    [InlineData("Code1", "Fifteen bytes!!", "0UilKIq23yktxJXpiPb8Pg==")]
    [InlineData("Code1", "Sixteen bytes!!!", "ca9qKiQd143toFQEXCcCsxUG6B4ZHKgBaos5lXVuz/s=")]
    [InlineData("Code1", "Arm\u00e9e de l'Air\tMiG-17F\t", "O5jH6p53XOGt311HGqCEDKduPBcfWZOEQGraqF0sm+8=")]
    [InlineData("Code1", "4\t0\t", "BW6FuPAH0QcsM0atdUNUuA==")]
    [InlineData("Code1", "1234\t15\t\t\t\t0\t0\t1\tEurope1\t1954\t0\tTrue\t12.500\t3", "c5oDtCD82KwrWxpC8h+toFzmQ9czRzXB44DyAz0ILvHgrINCzyamdf/ujK3dG0tI")]
    [InlineData("Code2", "Fifteen bytes!!", "4VkRk53xfMEkBL9X0lFucQ==")]
    [InlineData("Code2", "Sixteen bytes!!!", "nO7f2DUYmUh1MyuyOv97I8k5Iewk9QgvaUYpkD056pk=")]
    [InlineData("Code2", "Arm\u00e9e de l'Air\tMiG-17F\t", "LMt5opwiqNsBkl+6jJlKP+xJ6Cr+f0Ia07991MI9GI8=")]
    [InlineData("Code2", "4\t0\t", "B5MsflQIo97mBd/iv0LjFQ==")]
    [InlineData("Code2", "1234\t15\t\t\t\t0\t0\t1\tEurope1\t1954\t0\tTrue\t12.500\t3", "LIDhvsfX+BiJ/xFDpfByNo1nTA+krkD5mMl12fZrfpFr4GYF5qQO41xVDdnnOAV8")]
    [InlineData("Code3", "Fifteen bytes!!", "pXjOI/Knc62iGQ/sJiY9RA==")]
    [InlineData("Code3", "Sixteen bytes!!!", "bQ+G1F4uh0Mu43iA++TZaRsUf+LDLtcbReSGyIUjJE0=")]
    [InlineData("Code3", "Arm\u00e9e de l'Air\tMiG-17F\t", "KsIh1axEJV3FOHNr1ZJm+wfbp18Ogb3oOKTOsawrB/w=")]
    [InlineData("Code3", "4\t0\t", "hup7UR316skZrIm48vFUNw==")]
    [InlineData("Code3", "1234\t15\t\t\t\t0\t0\t1\tEurope1\t1954\t0\tTrue\t12.500\t3", "Jtu7O5hZJCO+TvavWB7Pn5oP4Fka6CSP4T3+9hLVs8KVfrl74EN+E28me8e40ezm")]
    [InlineData("Cloud", "Fifteen bytes!!", "D511itnzY6WCq93N3niGAw==")]
    [InlineData("Cloud", "Sixteen bytes!!!", "f4XVjO19jS0ruzZUTKyVWEASzEphL3isvY8+x606q7U=")]
    [InlineData("Cloud", "Arm\u00e9e de l'Air\tMiG-17F\t", "Z/7g0AUCoG4hk0ILeVdRZSJmXU7KxCmfizvMCFqNj/c=")]
    [InlineData("Cloud", "4\t0\t", "PGRNI8mY13JF6R2pcUFrfQ==")]
    [InlineData("Cloud", "1234\t15\t\t\t\t0\t0\t1\tEurope1\t1954\t0\tTrue\t12.500\t3", "DjnMiti6OdB5/HEd3jDa8ZTxqmw/vufaEoI3819dQfa/UhFtoh52J8uQa3U9Yi32")]
    public void KnownAnswersInBothDirections(string key, string plain, string expected)
    {
        // Decrypt gets the expected constant and not the output of Encrypt, so two errors that
        // cancel each other out in a round trip would still be caught. The 15 and 16 byte rows
        // stand on either side of a block boundary.
        Assert.Equal(expected, StringCipher.Encrypt(plain, PassPhrase(key)));
        Assert.Equal(plain, StringCipher.Decrypt(expected, PassPhrase(key)));
    }

    [Fact]
    public void ShippedSaltAndCloudPassPhraseAreTheFixedOnes()
    {
        // A text can be read back only with the salt and phrase it was encrypted with, so changing
        // either value makes existing texts unreadable.
        Assert.Equal("c3a91e07d4b258f6e0a7c19b3d", Convert.ToHexStringLower(CipherSettings.Current.Salt));
        Assert.Equal("Vb8%Kw2!Tz#5Qm^x", CipherSettings.Current.CloudPassPhrase);
    }

    [Fact]
    public void PassPhrasesAreSixteenCharactersJoinedFromTwoPieces()
    {
        var k = CipherSettings.Current;
        // The order of the pieces matters: the header and body phrases join the same two pieces
        // the opposite way round.
        Assert.Equal(k.Piece3 + k.Piece2, PreferenceStore.CareerPassPhrase);
        Assert.Equal(k.Piece1 + k.Piece3, PreferenceStore.OwnedListHeaderPassPhrase);
        Assert.Equal(k.Piece3 + k.Piece1, PreferenceStore.OwnedListBodyPassPhrase);
        Assert.All(new[] { PreferenceStore.CareerPassPhrase, PreferenceStore.OwnedListHeaderPassPhrase, PreferenceStore.OwnedListBodyPassPhrase },
            p => Assert.Equal(16, p.Length));
        // The set holds three entries only if the pieces all differ. If Piece1 equalled Piece3,
        // the header and body phrases would be the same.
        Assert.Equal(3, new HashSet<string> { k.Piece1, k.Piece2, k.Piece3 }.Count);
    }

    [Theory]
    [InlineData("123456789012345", 24)]
    [InlineData("1234567890123456", 44)]
    [InlineData("\u00e9\u00e9\u00e9\u00e9\u00e9\u00e9\u00e9a", 24)]
    [InlineData("\u00e9\u00e9\u00e9\u00e9\u00e9\u00e9\u00e9\u00e9", 44)]
    public void CipherTextLengthFollowsTheUtf8ByteCount(string plain, int base64Length)
    {
        // Padding adds 1 to 16 bytes, so 15 bytes fill one block of 16, which is 24 Base64
        // characters, while 16 bytes need a second block: 32 bytes, or 44 characters. The accented
        // letter takes two bytes, so seven of them and an "a" make 15 bytes and eight make 16.
        var cipher = StringCipher.Encrypt(plain, "any pass phrase!");
        Assert.Equal(base64Length, cipher.Length);
        Assert.Equal(plain, StringCipher.Decrypt(cipher, "any pass phrase!"));
    }

    [Theory]
    [InlineData(null)]
    [InlineData("")]
    public void EmptyInGivesEmptyOut(string? text)
    {
        // Null is treated like the empty text, and the result is an empty string, not null and not
        // an encrypted block of padding.
        Assert.Equal("", StringCipher.Encrypt(text, "pass"));
        Assert.Equal("", StringCipher.Decrypt(text, "pass"));
    }

    public static TheoryData<string> BadCipherTexts()
    {
        // The text is 41 bytes long, so it is padded to 48 bytes, which are 64 Base64 characters
        // without "=". Dropping the last four characters therefore leaves valid Base64, but for 45
        // bytes, which are not whole blocks.
        var good = StringCipher.Encrypt("a text that is long enough for two blocks", "right pass phrase");
        var bytes = Convert.FromBase64String(good);
        // The copy keeps the original bytes intact for the 20 byte case below.
        var flippedLast = (byte[])bytes.Clone();
        flippedLast[^1] ^= 0x5a;
        return new TheoryData<string>
        {
            "not base64 at all!",
            "QUJD",                                             // 3 bytes: not whole blocks
            Convert.ToBase64String(bytes[..20]),                // 20 bytes: not whole blocks
            Convert.ToBase64String(flippedLast),                // damaged last block: padding fails
            good[..^4],                                         // cut Base64
        };
    }

    [Theory]
    [MemberData(nameof(BadCipherTexts))]
    public void FailuresGiveEmptyWithoutRaising(string cipherText) =>
        Assert.Equal("", StringCipher.Decrypt(cipherText, "right pass phrase"));

    [Fact]
    public void WrongPassPhraseGivesEmpty()
    {
        // Text and phrases are fixed, so the wrongly decrypted bytes, and with them the outcome,
        // are the same on each run. Another pair of phrases gives other bytes.
        var good = StringCipher.Encrypt("Europe1\t1954\tTrue", "right pass phrase");
        Assert.Equal("", StringCipher.Decrypt(good, "wrong pass phrase"));
    }
}
