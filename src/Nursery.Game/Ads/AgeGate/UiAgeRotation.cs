using System.Globalization;
using Nursery.Platform.Objects;
using Nursery.Platform.Responses;

namespace Nursery.Game.Ads.AgeGate;

/// <summary>
/// The age wheel: four year labels in four slots. Slot 0 is out of sight; slots 1, 2 and 3 show the
/// year before the chosen one, the chosen year and the year after. A step relabels the hidden label
/// with the year coming into view and moves every label one slot on; the years wrap from the last
/// to the first and back.
/// </summary>
public sealed class UiAgeRotation : Component
{
    /// <summary>Invoked when every label has come to rest after a step.</summary>
    public ResponseList allowToMoveEvent { get; } = new();

    public List<ElementUiAgeRotation> texts = [];

    public List<ElementData> elementsData = [];

    public int minYear;

    public int maxYear;

    public int age;

    public int howManyMoveElementFinished;

    /// <summary>
    /// Takes each label's pose as its slot's rest pose and shows the years around
    /// <paramref name="age"/>, wrapped the way the steps wrap them (after the last year comes the first).
    /// </summary>
    public void Init(int age, int min, int max)
    {
        elementsData.Clear();
        for (var p = 0; p < texts.Count; p++)
        {
            var element = texts[p];
            var pose = new ElementData(
                p,
                element.Rect?.AnchoredPosition ?? default,
                element.Text?.Color.A ?? 1f,
                element.Transform.LocalScale);
            elementsData.Add(pose);
            element.SetInitValues(pose);
            SetYear(element, Wrap(age + p - 2, min, max));
        }

        minYear = min;
        maxYear = max;
        this.age = age;
    }

    public void Next()
    {
        var incoming = age + 2 <= maxYear ? age + 2 : ((age + 1) % maxYear) + minYear;
        age = age == maxYear ? minYear : age + 1;
        Step(incoming, -1);
    }

    public void Prev()
    {
        var incoming = age - 2 >= minYear ? age - 2 : age - minYear - 1 + maxYear;
        age = age == minYear ? maxYear : age - 1;
        Step(incoming, +1);
    }

    public void FinishMoveEventReciver()
    {
        howManyMoveElementFinished++;
        if (howManyMoveElementFinished >= texts.Count)
        {
            howManyMoveElementFinished = 0;
            allowToMoveEvent.Invoke();
        }
    }

    private static int Wrap(int year, int min, int max)
    {
        var span = max - min + 1;
        if (span <= 0)
        {
            return year;
        }

        return year > max ? year - span : year < min ? year + span : year;
    }

    private static void SetYear(ElementUiAgeRotation element, int year)
    {
        if (element.Text is { } label)
        {
            label.Text = year.ToString(CultureInfo.InvariantCulture);
        }
    }

    private void Step(int incoming, int direction)
    {
        var slots = elementsData.Count;
        if (slots == 0)
        {
            allowToMoveEvent.Invoke();
            return;
        }

        foreach (var element in texts)
        {
            var slot = element.GetPosition();
            if (slot == 0)
            {
                SetYear(element, incoming);
            }

            element.Move(elementsData[(slot + direction + slots) % slots]);
        }
    }
}
