/*
 * Tests how values become text and XML and come back: vectors, colours, numbers, enum names and
 * whole records in the stored settings. One set of element methods (Float, Vec3, Color) both
 * writes and reads, and the flag set by NowSave decides which. The layers treat bad input
 * differently: the plain text codecs put a substitute for what they cannot read, the element
 * methods throw FormatException and leave the field alone, and LoadFromPrefs gives null for a
 * document it cannot load.
 */
using System.Globalization;
using System.Xml;

namespace Tarnwick.Tests;

public class RecordTests : EngineTest
{
    /// <summary>
    /// Each component but the last is read up to the next space, and the last takes all the
    /// remaining text. So in "1 2" the 2 has no space after it and is dropped, and a vector's third
    /// part "3 0.25" is no number and gives 0. Numbers that are not finite also give 0. A colour
    /// without a fourth part gets alpha 1, but an unreadable one gets 0.
    /// </summary>
    [Theory]
    [InlineData("1.5 -2 0", "1.5 -2 0", "1.5 -2 0 1")]
    [InlineData("7", "0 0 0", "0 0 0 1")]
    [InlineData("1 2", "1 0 0", "1 0 0 1")]
    [InlineData("1 0.5 0.7", "1 0.5 0.7", "1 0.5 0 1")]
    [InlineData("1 x 3 0.25", "1 0 0", "1 0 3 0.25")]
    [InlineData("1 0.5 0 0.25 9", "1 0.5 0", "1 0.5 0 0")]
    [InlineData("NaN 1 Infinity -Infinity", "0 1 0", "0 1 0 0")]
    [InlineData("1e39 0,5 2", "0 0.5 2", "0 0.5 0 1")]
    public void NoTextMakesTheCodecsFail(string text, string vector, string color) =>
        Assert.Equal((vector, color), (text.ToVector3My().ToStringMy(), text.ToColorMy().ToStringMy()));

    [Theory]
    [InlineData("size", "NaN")]
    [InlineData("place", "1 NaN 0")]
    [InlineData("place", "Infinity 0 0")]
    [InlineData("tint", "1 1 1e39 1")]
    public void ANumberThatIsNotFiniteIsDamageAndTheFieldKeepsItsValue(string field, string text)
    {
        var part = new XmlDocument().Add("Part");
        part.SetAttribute(field, text);
        part.NowSave(false);
        // Values unlike any default, so that a field overwritten before the exception would show
        // up below. 1e39 is too large for a float and counts as not finite.
        var (size, place, tint) = (0.5f, new Vector3(1, 2, 3), Color.Red);

        Action read = field switch
        {
            "size" => () => part.Float("size", ref size, 9),
            "place" => () => part.Vec3("place", ref place),
            _ => () => part.Color("tint", ref tint),
        };
        Assert.Throws<FormatException>(read);
        Assert.Equal((0.5f, new Vector3(1, 2, 3), Color.Red), (size, place, tint));
    }

    [Fact]
    public void NumbersAreStoredWithADecimalPointInAnyCulture()
    {
        // Under this culture a careless write would give "0,5", and a careless read of "0.5" would
        // take the point for a group separator.
        var comma = (CultureInfo)CultureInfo.InvariantCulture.Clone();
        (comma.NumberFormat.NumberDecimalSeparator, comma.NumberFormat.NumberGroupSeparator) = (",", ".");
        var usual = CultureInfo.CurrentCulture;
        CultureInfo.CurrentCulture = comma;
        try
        {
            var part = new XmlDocument().Add("Part");
            part.SetFloat("size", 0.5f);
            part.SetVec3("place", new Vector3(1.5f, -2, 1e-5f));

            Assert.Equal(("0.5", "1.5 -2 1E-05"), (part.GetAttribute("size"), part.GetAttribute("place")));
            Assert.Equal((0.5f, new Vector3(1.5f, -2, 1e-5f)), (part.GetFloat("size"), part.GetVec3("place")));
            // A comma is also accepted as the decimal sign when reading.
            Assert.Equal(1.25f, "1,25".ToFloatSafe());
        }
        finally
        {
            // The culture belongs to the thread and would otherwise leak into later tests.
            CultureInfo.CurrentCulture = usual;
        }
    }

    /// <summary>
    /// The framework's own Enum.Parse would accept the number, the comma list and the leading
    /// space; this parser refuses them but ignores case. A null expectation stands for an
    /// exception.
    /// </summary>
    [Theory]
    [InlineData("Car_Gaz", KV_InputControl.But.Car_Gaz)]
    [InlineData("human_RUN", KV_InputControl.But.Human_Run)]
    [InlineData("5", null)]
    [InlineData("Camera, Car_Gaz", null)]
    [InlineData(" Camera", null)]
    [InlineData("", null)]
    public void OnlyANameParses(string text, KV_InputControl.But? expected)
    {
        if (expected is { } value)
            Assert.Equal(value, KV_Game_Enum.Parse<KV_InputControl.But>(text));
        else
            Assert.Throws<ArgumentException>(() => KV_Game_Enum.Parse<KV_InputControl.But>(text));
    }

    [Fact]
    public void AnyFailureToReadAStoredDocumentGivesNone()
    {
        StoredSettings.SetString("Key", "<Root/>");
        var refusing = new XmlDocument();
        // The stored text is valid XML; the failure comes from a handler and is no XmlException,
        // and still the result must be null.
        refusing.NodeInserting += (_, _) => throw new InvalidOperationException("refused");

        Assert.Null(refusing.LoadFromPrefs("Key"));
    }

    /// <summary>
    /// Counting from the end leaves the short group in front and puts no separator before a full
    /// one. Counting from the start, the first separator comes after two digits and the next after
    /// three more.
    /// </summary>
    [Theory]
    [InlineData("1234567", true, "1 234 567")]
    [InlineData("123", true, "123")]
    [InlineData("1234567", false, "12 345 67")]
    public void DigitsAreGrouped(string digits, bool fromEnd, string expected) =>
        Assert.Equal(expected, digits.SeparateByStep(3, " ", fromEnd));

    [Fact]
    public void OneRoutineWritesAndReadsARecord()
    {
        var (size, place, tint) = (0.5f, new Vector3(1, 2, 3), Color.Red);
        var document = new XmlDocument();
        // Switches the document to writing, so the first SaveLoad stores the three values; the
        // later documents are left in reading mode.
        document.NowSave(true);
        SaveLoad(document.Add("Root"));
        StoredSettings.SetString("Key", document.OuterXml);

        (size, place, tint) = (0, default, default);
        SaveLoad(new XmlDocument().LoadFromPrefs("Key"));
        Assert.Equal((0.5f, new Vector3(1, 2, 3), Color.Red), (size, place, tint));

        // With no Part in the record, reading does not fail but gives the defaults: the 9 passed
        // to Float, a zero vector and white.
        StoredSettings.SetString("Key", "<Root/>");
        SaveLoad(new XmlDocument().LoadFromPrefs("Key"));
        Assert.Equal((9, Vector3.Zero, Color.White), (size, place, tint));

        StoredSettings.SetString("Key", "<Root><Part size='NaN'/></Root>");
        Assert.Throws<FormatException>(() => SaveLoad(new XmlDocument().LoadFromPrefs("Key")));
        StoredSettings.SetString("Key", "<Root");
        Assert.Null(new XmlDocument().LoadFromPrefs("Key"));

        // Works on the enclosing method's variables, so the same calls store them or overwrite
        // them.
        void SaveLoad(XmlElement root)
        {
            var part = root.Child("Part");
            part.Float("size", ref size, 9);
            part.Vec3("place", ref place);
            part.Color("tint", ref tint);
        }
    }
}
