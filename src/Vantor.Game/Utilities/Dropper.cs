namespace Vantor.Utilities;

/// <summary>Draws items at random, each as often as its <see cref="IDroppable.Rate"/> says.</summary>
public sealed class Dropper<T>
    where T : IDroppable
{
    private readonly T[] randomizables;
    private readonly RandomStream dice;
    private readonly int total;
    private readonly int count;

    /// <param name="dice">The stream to draw from; the looks stream unless told.</param>
    public Dropper(T[] randomizables, RandomStream? dice = null)
    {
        (this.randomizables, this.dice, count) = (randomizables, dice ?? Dice.Looks, randomizables.Length);
        foreach (var item in randomizables)
        {
            total += item.Rate;
        }
    }

    /// <summary>An item, or the default with no items. When every weight is 0, the first item.</summary>
    public T? Select() => count == 0 ? default : Pick(dice.Integer(0, total));

    /// <summary>The item that a draw of 0 to the total (excluded) falls on.</summary>
    public T Pick(int draw)
    {
        var sum = 0;
        foreach (var item in randomizables)
        {
            sum += item.Rate;

            // Above, not at: a draw of 0 must not land on an item of weight 0.
            if (sum > draw)
            {
                return item;
            }
        }

        return randomizables[0];
    }
}
