/*
 * Pins down the lenient text conversions and the small helpers that extend strings, lists, arrays,
 * scene objects and JSON rows. Number and bool conversions answer unreadable text with 0 or false
 * instead of throwing, so the expected zeros in the tables are mostly failures, not parsed values.
 * The shuffles work in place on the caller's collection. The scene test builds a small tree, and
 * misuse with null is checked through Logs.
 */
using System.Text.Json.Nodes;
using Orvane.Util;
using Vexmoor.Platform;
using Xunit;

namespace Vexmoor.Tests.Foundation;

public class ValueParsingTests : FoundationTest
{
    /// <summary>
    /// Outer spaces and a sign are accepted. A point, comma, exponent or hex prefix fails the whole
    /// text, so "1.5" gives 0 and not 1. One above the largest int gives 0 instead of wrapping
    /// around.
    /// </summary>
    [Theory]
    [InlineData("42", 42)]
    [InlineData(" -7 ", -7)]
    [InlineData("+8", 8)]
    [InlineData("1.5", 0)]
    [InlineData("1.0", 0)]
    [InlineData("1,000", 0)]
    [InlineData("1e3", 0)]
    [InlineData("0x1F", 0)]
    [InlineData("2147483647", 2147483647)]
    [InlineData("2147483648", 0)]
    [InlineData("", 0)]
    [InlineData(null, 0)]
    public void IntValue_cases(string text, int expected) => Assert.Equal(expected, text.IntValue());

    /// <summary>
    /// Wider than IntValue: exponents and group commas are read, so "1,234.5" is 1234.5 here while
    /// "1,000" is 0 as an int.
    /// </summary>
    [Theory]
    [InlineData("1.2", 1.2f)]
    [InlineData("1e3", 1000f)]
    [InlineData(" -2.5E-1 ", -0.25f)]
    [InlineData("1,234.5", 1234.5f)]
    [InlineData("abc", 0f)]
    [InlineData("1e39", 0f)] // beyond single range
    [InlineData("", 0f)]
    [InlineData(null, 0f)]
    public void FloatValue_cases(string text, float expected) => Assert.Equal(expected, text.FloatValue());

    [Fact]
    public void Named_infinity_is_accepted_but_overflow_is_not()
    {
        Assert.Equal(float.PositiveInfinity, "Infinity".FloatValue());
        Assert.Equal(float.NegativeInfinity, "-Infinity".FloatValue());
        Assert.True(float.IsNaN("NaN".FloatValue()));
        // Beyond the range of a double the result is 0, not infinity, although infinity written as
        // a word is accepted above.
        Assert.Equal(0d, "1e400".DoubleValue());
        Assert.Equal(1e300, "1e300".DoubleValue());
    }

    [Fact]
    public void LongValue_keeps_numbers_beyond_32_bits()
    {
        Assert.Equal(9876543210L, "9876543210".LongValue());
        // Twenty digits exceed the range of a long, so this fails to 0 as well.
        Assert.Equal(0L, "99999999999999999999".LongValue());
        Assert.Equal(0L, "12.0".LongValue());
    }

    /// <summary>
    /// German and French write the decimal separator as a comma, so a parser that followed the
    /// device culture would misread "1.2".
    /// </summary>
    [Theory]
    [InlineData("de-DE")]
    [InlineData("fr-FR")]
    [InlineData("ar-SA")]
    public void Numbers_read_the_same_under_any_device_culture(string culture)
    {
        WithCulture(culture, () =>
        {
            Assert.Equal(1.2f, "1.2".FloatValue());
            Assert.Equal(1.2, "1.2".DoubleValue());
            Assert.Equal(-7, "-7".IntValue());
            Assert.Equal(new List<float> { 0.5f, 1.5f }, "0.5;1.5".ToFloatList(';'));
        });
    }

    /// <summary>
    /// Only the word "true" counts, in any case and with outer spaces. "1" and "yes" are false.
    /// </summary>
    [Theory]
    [InlineData("true", true)]
    [InlineData(" TRUE ", true)]
    [InlineData("True", true)]
    [InlineData("1", false)]
    [InlineData("yes", false)]
    [InlineData(null, false)]
    public void BoolValue_cases(string text, bool expected) => Assert.Equal(expected, text.BoolValue());

    [Fact]
    public void Text_helpers()
    {
        // The lower-case text "null" counts as empty. The list splitting and JSON tests below show
        // it being dropped in the same way.
        Assert.True("null".IsNullOrEmpty());
        Assert.False("NULL".IsNullOrEmpty());
        Assert.True(((string)null).IsNullOrEmpty());
        Assert.True(new List<int>().IsNullOrEmpty());
        // Seven characters are kept and three dots added. Text that is short enough comes back
        // unchanged.
        Assert.Equal("abcdefg...", "abcdefghij".Short());
        Assert.Equal("abc", "abc".Short());
        Assert.Equal("ShopItemId", "shop_item_id".ConvertClassString());
        Assert.Equal("", "".ConvertClassString());
        Assert.Equal("900150983cd24fb0d6963f7d28e17f72", "abc".Md5Sum());
        // Plain "a" stays, while the accented letter, the line break and the Korean syllable
        // become four-digit escapes.
        Assert.Equal("a\\u00e9\\u000a\\ubcf4", "aé\n보".UTF8());
        Assert.Equal("보스", "보스".Unicode());
        Assert.Equal(5, 9.IntClamp(1, 5));
        Assert.Equal(1, (-3).IntClamp(1, 5));
        Assert.Equal("a-b", new List<string> { "a", "b" }.Join("-"));
        Assert.Equal("", ((string[])null).Join());
    }

    [Fact]
    public void List_splitting()
    {
        // The empty piece is skipped but the unreadable "x" becomes 0, so four pieces give three
        // numbers. The string version below keeps the empty piece.
        Assert.Equal(new List<int> { 1, 2, 0 }, "1,,2,x".ToIntList(','));
        Assert.Equal(new List<string> { "1", "", "2" }, "1,,2".ToStringList());
        Assert.Empty("null".ToStringList());
        Assert.Empty("1,2".ToStringList('\0'));
        Assert.Equal(new List<long> { 9876543210L }, "9876543210,null".ToLongList());
        Assert.Equal(new List<bool> { true, false }, "true,no".ToBoolList());
    }

    /// <summary>
    /// With two or three elements the only swap is index 0 with 1, so the result is fixed although
    /// this is a shuffle.
    /// </summary>
    [Fact]
    public void Short_integer_arrays_swap_the_first_two_and_tiny_ones_are_left_alone()
    {
        var empty = Array.Empty<int>();
        var one = new[] { 5 };
        empty.ShuffleIntArray();
        one.ShuffleIntArray();
        Assert.Equal(new[] { 5 }, one);

        var two = new[] { 1, 2 };
        two.ShuffleIntArray();
        Assert.Equal(new[] { 2, 1 }, two);

        var three = new[] { 1, 2, 3 };
        three.ShuffleIntArray();
        Assert.Equal(new[] { 2, 1, 3 }, three);
    }

    [Fact]
    public void Half_swap_shuffles_keep_every_element_and_never_move_the_odd_last_one()
    {
        // Nine is odd on purpose: eight elements form two halves of four, and index 8 has no
        // partner. The NotEqual check below relies on the shuffle never returning the starting
        // order.
        var ints = Enumerable.Range(0, 9).ToArray();
        ints.ShuffleIntArray();
        var list = Enumerable.Range(0, 9).ToList();
        list.ShuffleTList();
        var strings = Enumerable.Range(0, 9).Select(i => i.ToString()).ToList();
        strings.ShuffleStringList();

        foreach (var shuffled in new[] { ints.ToList(), list, strings.Select(int.Parse).ToList() })
        {
            Assert.Equal(Enumerable.Range(0, 9), shuffled.OrderBy(x => x));
            Assert.Equal(8, shuffled[8]);
            Assert.NotEqual(Enumerable.Range(0, 9), shuffled);
        }

        var single = new List<string> { "a" };
        single.ShuffleTList();
        new[] { "a" }.ShffleTArray();
        Assert.Equal("a", single[0]);
    }

    /// <summary>
    /// One field for each kind of value. The declaration order matters, because the JSON is
    /// compared as text.
    /// </summary>
    sealed class Sample
    {
        public bool on = true;
        public int count = 3;
        public EShopKind kind = EShopKind.B;
        public float ratio = 0.5f;
        public string name = "x";
        public string blank = "null";
        public List<int> skipped = new();
    }

    enum EShopKind { A, B }

    [Fact]
    public void Objects_to_json_and_text()
    {
        var json = new Sample().EncodeToJsonClass().ToJsonString();
        // The enum is written as its number, B being 1. The "null" text and the list leave no key
        // at all.
        Assert.Equal("{\"on\":true,\"count\":3,\"kind\":1,\"ratio\":0.5,\"name\":\"x\"}", json);
        Assert.Contains("count:3\n", new Sample().Obj2String());
    }

    [Fact]
    public void Transform_search_and_layers()
    {
        var root = new SceneObject("Root");
        var a = new SceneObject("Item_A", root.Transform);
        var hidden = new SceneObject("Item_B", root.Transform);
        var deep = new SceneObject("Target", hidden.Transform);
        new SceneObject("Item_C", deep.Transform);
        // Switched off before the searches, to show that they look into inactive branches unless
        // isActiveOnly is set.
        hidden.SetActive(false);

        Assert.Same(deep.Transform, root.Transform.ShearchChildWith("Target"));
        Assert.Same(root.Transform, Orvane.Util.ExtensionMethod.GetChildWith(root.Transform, "Root"));
        Assert.Null(Orvane.Util.ExtensionMethod.GetChildWith(root.Transform, "Nobody"));
        Assert.Equal(new[] { "A", "B", "C" }, root.Transform.GetChildNames("Item_"));
        // Item_C was not switched off itself, but it lies below the inactive Item_B and so drops
        // out too.
        Assert.Equal(new[] { "A" }, root.Transform.GetChildNames("Item_", isActiveOnly: true));
        Assert.Single(root.Transform.GetChildsWithName("Target"));
        Assert.Empty(root.Transform.GetChildsWithName("Target", isActiveOnly: true));

        root.SetLayerWithChildren(6);
        Assert.Equal(6, deep.Layer);
        // Setting the layer by name replaces the 6 that the root's call had just given this child;
        // "UI" resolves to 5.
        a.SetLayerWithChildren("UI");
        Assert.Equal(5, a.Layer);
        ((SceneObject)null).SetLayerWithChildren(3);
        Assert.Contains("[SetLayerWithChildren] This object is null !", Logs.Errors);
        ((Transform)null).SetLayerWithChildren(3);

        Assert.True(ExtensionMethod.HasLayer(1 << 5, 5));
        // C# uses only the low five bits of an int shift count, so layer 33 tests the same bit as
        // layer 1.
        Assert.True(ExtensionMethod.HasLayer(1 << 1, 33));
        Assert.False(ExtensionMethod.HasLayer(1 << 5, 4));
    }

    [Fact]
    public void Decoding_a_missing_row_is_logged()
    {
        ((JsonObject)null).DecodeTo(new Orvane.Statics.Stage());
        // A null row is reported as an error and does not throw.
        Assert.Contains("Not JsonClass!!!", Logs.Errors);
    }
}
