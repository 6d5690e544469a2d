/*
 * Checks that the static balance is loaded from the key "M", stored on a change and kept within
 * the range of an int.
 */
namespace Tarnwick.Tests;

public class MoneyTests : EngineTest
{
    /// <summary>
    /// The balance outlives a test, so this flag is cleared to make the next access read the
    /// storage again.
    /// </summary>
    public MoneyTests() => KV_Money.isInit = false;

    [Theory]
    [InlineData(null, 6000)]
    [InlineData("-35", -35)]
    [InlineData("plenty", 0)]
    public void TheBalanceIsReadOnceAndWrittenOnlyByAChange(string? stored, int balance)
    {
        if (stored != null)
        {
            StoredSettings.SetString("M", stored);
        }

        Assert.Equal(balance, KV_Money.Count);
        Assert.Equal(stored != null, StoredSettings.HasKey("M"));

        KV_Money.Minus(100, "test");
        Assert.Equal($"{balance - 100}", StoredSettings.GetString("M"));
    }

    [Fact]
    public void AFortuneDoesNotTurnIntoADebt()
    {
        // 6000 + 2147483647 would wrap to a negative number; the balance has to stop at the
        // maximum.
        KV_Money.Minus(-int.MaxValue, "test");

        Assert.Equal(int.MaxValue, KV_Money.Count);
    }
}
