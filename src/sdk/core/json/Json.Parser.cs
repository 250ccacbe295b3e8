using System.Globalization;
using System.Text;

namespace Tarvolo.Core;

public static partial class Json
{
    /// <summary>A forgiving reader. Every token moves it on, so no input can hold it up.</summary>
    private sealed class Parser(string text)
    {
        public const int MaxLength = 16 << 20;

        /// <summary>
        /// Bounds the recursion: 64 containers may lie inside one another, and the 65th, met at
        /// depth 64, gives up.
        /// </summary>
        private const int MaxDepth = 64;
        private const string Punctuation = "{}[]:,\"";

        private int position;
        /// <summary>
        /// The last bare word that NextToken scanned; ReadNumber must use it before another token
        /// is read.
        /// </summary>
        private string word = "";
        private bool gaveUp;

        // From CURLY_OPEN to STRING in the order of Punctuation.
        private enum TOKEN
        {
            NONE,
            CURLY_OPEN,
            CURLY_CLOSE,
            SQUARED_OPEN,
            SQUARED_CLOSE,
            COLON,
            COMMA,
            STRING,
            NUMBER,
            TRUE,
            FALSE,
            NULL,
        }

        private bool AtEnd => position >= text.Length;

        /// <summary>
        /// After GiveUp the readers still return what they had gathered, so the flag is what keeps
        /// a partial value from the caller.
        /// </summary>
        public object? Parse()
        {
            var value = ReadValue(NextToken(), depth: 0);
            return gaveUp ? null : value;
        }

        private object? ReadValue(TOKEN token, int depth) => token switch
        {
            TOKEN.CURLY_OPEN or TOKEN.SQUARED_OPEN when depth >= MaxDepth => GiveUp(),
            TOKEN.CURLY_OPEN => ReadObject(depth + 1),
            TOKEN.SQUARED_OPEN => ReadArray(depth + 1),
            TOKEN.STRING => ReadString(),
            TOKEN.NUMBER => ReadNumber(),
            TOKEN.TRUE => true,
            TOKEN.FALSE => false,
            _ => null,
        };

        private Dictionary<string, object?>? ReadObject(int depth)
        {
            var members = new Dictionary<string, object?>();
            for (var token = NextItem(); token != TOKEN.CURLY_CLOSE; token = NextItem())
            {
                if (token != TOKEN.STRING || ReadString() is not { } key || NextToken() != TOKEN.COLON)
                {
                    return null;
                }

                // A repeated key keeps its last value: {"a":1,"a":2} gives 2.
                members[key] = ReadValue(NextToken(), depth);
            }

            return members;
        }

        private List<object?>? ReadArray(int depth)
        {
            var items = new List<object?>();
            for (var token = NextItem(); token != TOKEN.SQUARED_CLOSE; token = NextItem())
            {
                // NONE is the end of the text or an unknown word, so [1 foo] gives null and not a
                // shorter list.
                if (token == TOKEN.NONE)
                {
                    return null;
                }

                items.Add(ReadValue(token, depth));
            }

            return items;
        }

        private string ReadString()
        {
            var read = new StringBuilder();
            while (!AtEnd && text[position++] is var unit and not '"')
            {
                // The operand is a char?, so a null from ReadEscape appends nothing: an unknown
                // escape such as \q vanishes.
                read.Append(unit == '\\' ? ReadEscape() : unit);
            }

            return read.ToString();
        }

        private char? ReadEscape() => AtEnd ? null : text[position++] switch
        {
            var same and ('"' or '\\' or '/') => same,
            'b' => '\b',
            'f' => '\f',
            'n' => '\n',
            'r' => '\r',
            't' => '\t',
            'u' => ReadCodeUnit(),
            _ => null,
        };

        private char? ReadCodeUnit()
        {
            position += 4;
            return position <= text.Length && ushort.TryParse(text.AsSpan(position - 4, 4), NumberStyles.AllowHexSpecifier, null, out var unit)
                ? (char)unit
                : (char?)GiveUp();
        }

        /// <summary>
        /// Takes the first type that fits: 12 is an int, 3000000000 a long, 1.5 a double, and a
        /// word like 1x2 becomes 0.
        /// </summary>
        private object ReadNumber() => word switch
        {
            _ when int.TryParse(word, CultureInfo.InvariantCulture, out var small) => small,
            _ when long.TryParse(word, CultureInfo.InvariantCulture, out var large) => large,
            _ => (object)(double.TryParse(word, NumberStyles.Any, CultureInfo.InvariantCulture, out var real) ? real : 0),
        };

        /// <summary>
        /// Commas are skipped wherever they stand, so [1,,2,] and [1 2] both hold two items.
        /// </summary>
        private TOKEN NextItem()
        {
            var token = NextToken();
            while (token == TOKEN.COMMA)
            {
                token = NextToken();
            }

            return token;
        }

        private TOKEN NextToken()
        {
            SkipWhile(char.IsWhiteSpace);
            if (AtEnd)
            {
                return TOKEN.NONE;
            }

            if (Punctuation.IndexOf(text[position]) is var mark and >= 0)
            {
                position++;
                // The mark's index is the offset from CURLY_OPEN: ':' is at 4, and 1 + 4 is COLON.
                // An opening quote is consumed here, so ReadString starts behind it.
                return TOKEN.CURLY_OPEN + mark;
            }

            var start = position;
            SkipWhile(static unit => !char.IsWhiteSpace(unit) && !Punctuation.Contains(unit));
            word = text[start..position];
            return word switch
            {
                [(>= '0' and <= '9') or '-', ..] => TOKEN.NUMBER,
                "true" => TOKEN.TRUE,
                "false" => TOKEN.FALSE,
                "null" => TOKEN.NULL,
                _ => TOKEN.NONE,
            };
        }

        private void SkipWhile(Func<char, bool> test)
        {
            while (!AtEnd && test(text[position]))
            {
                position++;
            }
        }

        /// <summary>
        /// Jumping to the end makes every pending loop see AtEnd, so the recursion unwinds without
        /// reading more.
        /// </summary>
        private object? GiveUp()
        {
            (gaveUp, position) = (true, text.Length);
            return null;
        }
    }
}
