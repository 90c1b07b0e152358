namespace Nursery.Platform.Graphics.Svg;

/// <summary>
/// Reads the numbers and letters of SVG path data and number lists as SVG writes them: apart by
/// spaces or commas, or run together where a sign or a second point starts the next ("1-2.5.5").
/// </summary>
internal ref struct PathScanner(string text)
{
    private readonly string _text = text;
    private int _at;

    public readonly bool AtEnd => _at >= _text.Length;

    public void SkipSeparators()
    {
        while (_at < _text.Length && (char.IsWhiteSpace(_text[_at]) || _text[_at] == ','))
        {
            _at++;
        }
    }

    /// <summary>The next command letter, if a letter comes next.</summary>
    public bool TryCommand(out char command)
    {
        SkipSeparators();
        command = '\0';
        if (_at < _text.Length && char.IsAsciiLetter(_text[_at]) && _text[_at] is not ('e' or 'E'))
        {
            command = _text[_at++];
            return true;
        }

        return false;
    }

    public bool TryNumber(out double value)
    {
        SkipSeparators();
        value = 0;
        var start = _at;
        var i = _at;
        if (i < _text.Length && _text[i] is '+' or '-')
        {
            i++;
        }

        var digits = false;
        var dot = false;
        while (i < _text.Length && (char.IsAsciiDigit(_text[i]) || (_text[i] == '.' && !dot)))
        {
            dot |= _text[i] == '.';
            digits |= char.IsAsciiDigit(_text[i]);
            i++;
        }

        if (!digits)
        {
            return false;
        }

        if (i < _text.Length && _text[i] is 'e' or 'E')
        {
            var j = i + 1;
            if (j < _text.Length && _text[j] is '+' or '-')
            {
                j++;
            }

            if (j < _text.Length && char.IsAsciiDigit(_text[j]))
            {
                while (j < _text.Length && char.IsAsciiDigit(_text[j]))
                {
                    j++;
                }

                i = j;
            }
        }

        if (!SvgNumbers.TryParse(_text.AsSpan(start, i - start), out value))
        {
            return false;
        }

        _at = i;
        return true;
    }

    /// <summary>An arc's flag: a single 0 or 1, which may run straight into the next number.</summary>
    public bool TryFlag(out bool flag)
    {
        SkipSeparators();
        flag = false;
        if (_at < _text.Length && _text[_at] is '0' or '1')
        {
            flag = _text[_at++] == '1';
            return true;
        }

        return false;
    }
}
