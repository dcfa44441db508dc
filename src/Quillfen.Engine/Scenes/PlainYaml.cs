/*
 * Builds a scene node tree in one forward pass by recursive descent. TryParse creates a reader per
 * text; Document finds the first line with content and BlockNode chooses between a list, a map and
 * a one-line value, while FlowNode handles everything that fits on a line. The methods share a
 * cursor (_line, _col), and each block method must leave it on the first character of the next
 * content line, because its caller reads the indentation there to decide whether to go on.
 * Unsupported input throws GiveUp from any depth, and TryParse turns that into a null result with
 * read false.
 */
using System.Globalization;
using System.Text;

namespace Quillfen.Engine.Scenes;

/// <summary>
/// A fast reader for the plain part of YAML that scene files are written in: block maps and lists by indentation,
/// one-line flow maps and lists, plain and quoted one-line scalars, comments. It builds the same nodes, with the
/// same marks, as the full reader, and gives up (null) on anything else (anchors, tags, block scalars, values
/// over several lines, tabs, nesting past <see cref="SceneYaml.MaxDepth"/>, anything odd or faulty), leaving it to
/// the full reader, which also reports faults.
/// </summary>
/// <remarks>A large level room reads several times faster this way than through the general parser.</remarks>
internal sealed class PlainYaml
{
    private readonly string _text;
    private readonly string _file;
    private readonly TextLines _lines;
    /// <summary>
    /// Zero-based, as is _col; Mark adds one to both. _line equal to the line count means the end
    /// of the text.
    /// </summary>
    private int _line;
    private int _col;
    private int _depth;

    private PlainYaml(string text, string file)
    {
        _text = text;
        _file = file;
        _lines = new TextLines(text);
    }

    /// <summary>The root node (null for an empty document), or <paramref name="read"/> false when the full reader must read it.</summary>
    public static SceneNode? TryParse(string text, string file, out bool read)
    {
        read = false;
        // Tabs are ruled out for the whole text up front, so the indentation and spacing checks
        // below need to know only the space character.
        if (text.Contains('\t') || text.StartsWith('\uFEFF')) return null;
        try
        {
            SceneNode? root = new PlainYaml(text, file).Document();
            // Set only once the whole document has been read, so a null result with read true
            // means an empty document, and a tree abandoned halfway is never returned.
            read = true;
            return root;
        }
        catch (GiveUp)
        {
            return null;
        }
    }

    /// <summary>
    /// Unwinds the recursion in one step. The reader is thrown away with it, so nothing restores
    /// _depth or the cursor on the way out.
    /// </summary>
    private sealed class GiveUp : Exception;

    private static GiveUp Unplain => new();

    private SceneNode? Document()
    {
        SkipToContent();
        if (_line >= _lines.Count) return null;
        if (Indent(_line) == 0 && (StartsWith("---") || StartsWith("...") || At(0) == '%')) throw Unplain;
        SceneNode root = BlockNode();
        // Lines left over mean the root ended early, as when a list at column 0 is followed by a
        // key at column 0.
        if (_line < _lines.Count) throw Unplain;
        return root;
    }

    // ---- the cursor ----------------------------------------------------------------------------------------

    private int Length(int line) => _lines[line].End - _lines[line].Start;

    /// <summary>
    /// Gives '\0' past the end of the line, so callers can look one character ahead without a
    /// bounds check and SkipSpaces stops by itself.
    /// </summary>
    private char At(int col) => col < Length(_line) ? _text[_lines[_line].Start + col] : '\0';

    private bool StartsWith(string s) => _text.AsSpan(_lines[_line].Start + _col, Length(_line) - _col).StartsWith(s);

    private int Indent(int line)
    {
        int i = 0, length = Length(line), start = _lines[line].Start;
        while (i < length && _text[start + i] == ' ') i++;
        return i;
    }

    /// <summary>
    /// Comment lines count as blank whatever their indentation, so they cannot end or deepen a
    /// block.
    /// </summary>
    private bool IsBlank(int line)
    {
        int indent = Indent(line);
        return indent == Length(line) || _text[_lines[line].Start + indent] == '#';
    }

    /// <summary>Moves to the next line with content, at its first character.</summary>
    private void SkipToContent()
    {
        while (_line < _lines.Count && IsBlank(_line)) _line++;
        _col = _line < _lines.Count ? Indent(_line) : 0;
    }

    private void NextLine()
    {
        _line++;
        SkipToContent();
    }

    private void SkipSpaces()
    {
        while (At(_col) == ' ') _col++;
    }

    /// <summary>Nothing but a comment left on the line.</summary>
    private bool AtLineEnd() => _col >= Length(_line) || (At(_col) == '#' && (_col == 0 || At(_col - 1) == ' '));

    private SourceMark Mark => new(_file, _line + 1, _col + 1);

    /// <summary>
    /// Relies on the cursor already resting on a content line, which NextLine ensures; at the end
    /// of the text the indent is -1.
    /// </summary>
    private bool More(out int indent)
    {
        indent = _line < _lines.Count ? Indent(_line) : -1;
        return _line < _lines.Count;
    }

    /// <summary>
    /// A dash counts only before a space or the line's end: "- 5" is a list entry, "-5" is a
    /// scalar.
    /// </summary>
    private bool IsEntry(int col) => At(col) == '-' && (At(col + 1) == ' ' || col + 1 >= Length(_line));

    // ---- block structure ---------------------------------------------------------------------------------

    private SceneNode BlockNode()
    {
        // Must be tested before KeyAhead, which would also accept "- a: 1" and take "- a" as the
        // key.
        if (IsEntry(_col)) return BlockSequence(_col);
        if (KeyAhead()) return BlockMapping(_col);
        return LineValue();
    }

    private SceneMap BlockMapping(int indent)
    {
        Nest();
        SourceMark mark = Mark;
        var entries = new List<KeyValuePair<SceneScalar, SceneNode>>();
        while (true)
        {
            SceneScalar key = Key(flow: false);
            SkipSpaces();
            SceneNode value;
            if (AtLineEnd())
            {
                NextLine();
                if (!More(out int next)) throw Unplain;
                // A value on the following lines is either deeper than its key or a list whose
                // dashes stand at the key's own column. A key with nothing under it is left to the
                // full reader.
                if (next > indent) value = BlockNode();
                else if (next == indent && IsEntry(_col)) value = BlockSequence(indent);
                else throw Unplain;
            }
            else
            {
                value = LineValue();
                // A deeper line after a one-line value would continue that value, which this
                // reader does not join.
                if (More(out int next) && next > indent) throw Unplain;
            }
            Add(entries, key, value);
            if (!More(out int following) || following < indent) break;
            // Catches a line that falls between two levels: with keys at columns 0 and 4, a next
            // line at column 2 closes the inner map but is still too deep for the outer one.
            if (following > indent || IsEntry(_col)) throw Unplain;
        }
        _depth--;
        return new SceneMap(mark, entries);
    }

    private SceneSeq BlockSequence(int indent)
    {
        Nest();
        SourceMark mark = Mark;
        var items = new List<SceneNode>();
        while (true)
        {
            // The cursor is on the dash at column indent; this steps past it to the item.
            _col = indent + 1;
            SkipSpaces();
            if (AtLineEnd())
            {
                NextLine();
                if (!More(out int next) || next <= indent) throw Unplain;
                items.Add(BlockNode());
            }
            else if (IsEntry(_col))
            {
                throw Unplain;
            }
            else if (KeyAhead())
            {
                // The map's indent is the column of its first key, not of the dash. For "- a: 1"
                // at column 0 that is 2, so a following "  b: 2" joins the same map and a dash at
                // column 0 ends it.
                items.Add(BlockMapping(_col));
            }
            else
            {
                items.Add(LineValue());
                if (More(out int next) && next > indent) throw Unplain;
            }
            if (!More(out int following) || following < indent) break;
            if (following > indent) throw Unplain;
            // A key at the dashes' own column ends the list without a fault, since the list may be
            // the value of a key at that column; BlockMapping then reads the next key.
            if (!IsEntry(_col)) break;
        }
        _depth--;
        return new SceneSeq(mark, items);
    }

    // Deeper files go to the full reader, which reports them.
    private void Nest()
    {
        // Block and flow collections share this count; each one lowers it again when it closes.
        if (++_depth > SceneYaml.MaxDepth) throw Unplain;
    }

    /// <summary>Whether a plain key ("name:") starts at the cursor.</summary>
    private bool KeyAhead()
    {
        char c = At(_col);
        // A quoted key is not recognised here: the line goes to LineValue, which reads the quoted
        // text, finds the colon left over and gives up.
        if (c is '"' or '\'' or '[' or '{' || IsIndicator(c)) return false;
        for (int i = _col; i < Length(_line); i++)
        {
            char ch = At(i);
            if (ch == ':' && (At(i + 1) == ' ' || i + 1 >= Length(_line))) return true;
            if (ch == '#' && At(i - 1) == ' ') return false;
        }
        return false;
    }

    /// <summary>A scalar or flow collection taking the rest of the line; moves to the next line.</summary>
    private SceneNode LineValue()
    {
        // With flow false, commas and brackets inside a plain scalar are ordinary text, so "a, b"
        // is one value.
        SceneNode value = FlowNode(flow: false);
        SkipSpaces();
        if (!AtLineEnd()) throw Unplain;
        NextLine();
        return value;
    }

    private static void Add(List<KeyValuePair<SceneScalar, SceneNode>> entries, SceneScalar key, SceneNode value)
    {
        // Compares with every earlier key, so the cost grows with the square of the map's size. A
        // repeated key is left to the full reader.
        foreach (KeyValuePair<SceneScalar, SceneNode> e in entries)
            if (e.Key.Value == key.Value) throw Unplain;
        entries.Add(new(key, value));
    }

    // ---- one-line values ----------------------------------------------------------------------------------

    // Characters that start something this reader leaves to the full one (or that cannot start a plain scalar).
    private static bool IsIndicator(char c) => c is '&' or '*' or '!' or '|' or '>' or '%' or '@' or '`' or '?' or ',' or ']' or '}' or '#' or '\0';

    private SceneNode FlowNode(bool flow)
    {
        char c = At(_col);
        if (c == '[') return FlowSequence();
        if (c == '{') return FlowMapping();
        if (c == '"') return DoubleQuoted();
        if (c == '\'') return SingleQuoted();
        // Also rejects a dash or colon standing alone, while "-5" and ":x" go on to Plain.
        if (IsIndicator(c) || (c is '-' or ':' && At(_col + 1) is ' ' or '\0')) throw Unplain;
        return Plain(flow);
    }

    private SceneScalar Plain(bool flow)
    {
        SourceMark mark = Mark;
        int start = _col;
        for (; _col < Length(_line); _col++)
        {
            char c = At(_col);
            // Outside a flow collection "12:30" is one scalar, but "b: c" gives up; inside one,
            // any colon in a value gives up.
            if (c == ':' && (flow || At(_col + 1) == ' ' || _col + 1 >= Length(_line))) throw Unplain;
            if (c == '#' && At(_col - 1) == ' ') break;
            // Stops on the separator without consuming it; Closes checks and steps over it.
            if (flow && c is ',' or '[' or ']' or '{' or '}') break;
        }
        string value = _text.Substring(_lines[_line].Start + start, _col - start).TrimEnd(' ');
        if (value.Length == 0) throw Unplain;
        return new SceneScalar(mark, value);
    }

    private SceneScalar Key(bool flow)
    {
        SourceMark mark = Mark;
        int start = _col;
        if (At(_col) is '"' or '\'' or '[' or '{' || IsIndicator(At(_col))) throw Unplain;
        // Stops at the first colon that ends a key, so in a block map "a:b: 1" has the key "a:b".
        // In a flow map the inner colon gives up, as does "{a:1}" with no space.
        while (_col < Length(_line) && !(At(_col) == ':' && (At(_col + 1) == ' ' || _col + 1 >= Length(_line))))
        {
            if (flow && At(_col) is ',' or '[' or ']' or '{' or '}' or ':') throw Unplain;
            if (At(_col) == '#' && At(_col - 1) == ' ') throw Unplain;
            _col++;
        }
        if (_col >= Length(_line)) throw Unplain;
        string key = _text.Substring(_lines[_line].Start + start, _col - start).TrimEnd(' ');
        _col++;
        if (key.Length == 0) throw Unplain;
        return new SceneScalar(mark, key);
    }

    private SceneSeq FlowSequence()
    {
        Nest();
        SourceMark mark = Mark;
        var items = new List<SceneNode>();
        // For "[1, 2]", Opens moves to the 1, Closes takes the comma and the space after it, and
        // the second Closes takes the bracket and ends the loop.
        if (!Opens(']'))
            do items.Add(FlowNode(flow: true));
            while (!Closes(']'));
        _depth--;
        return new SceneSeq(mark, items);
    }

    private SceneMap FlowMapping()
    {
        Nest();
        SourceMark mark = Mark;
        var entries = new List<KeyValuePair<SceneScalar, SceneNode>>();
        if (!Opens('}'))
        {
            do
            {
                SceneScalar key = Key(flow: true);
                SkipSpaces();
                // A key without a value, as in "{a: , b: 1}", gives up instead of becoming a null
                // entry.
                if (At(_col) is ',' or '}' or '\0') throw Unplain;
                Add(entries, key, FlowNode(flow: true));
            }
            while (!Closes('}'));
        }
        _depth--;
        return new SceneMap(mark, entries);
    }

    /// <summary>Steps over the opening bracket; true when the collection closes at once (empty).</summary>
    private bool Opens(char close)
    {
        _col++;
        SkipSpaces();
        if (At(_col) != close) return false;
        _col++;
        return true;
    }

    /// <summary>After an item: true at the closing bracket, false after a comma that another item follows.</summary>
    private bool Closes(char close)
    {
        SkipSpaces();
        // At the line's end this reads '\0', which matches neither the bracket nor a comma, so a
        // collection running over several lines gives up.
        char c = At(_col++);
        if (c == close) return true;
        if (c != ',') throw Unplain;
        SkipSpaces();
        // A trailing comma, as in "[1, ]", gives up.
        if (At(_col) == close) throw Unplain;
        return false;
    }

    private SceneScalar SingleQuoted()
    {
        SourceMark mark = Mark;
        var value = new StringBuilder();
        for (_col++; ; _col++)
        {
            if (_col >= Length(_line)) throw Unplain;
            char c = At(_col);
            // Two quotes in a row stand for one, so 'it''s' reads as it's; backslashes are kept as
            // they are.
            if (c != '\'') value.Append(c);
            else if (At(_col + 1) == '\'') value.Append(At(++_col));
            else break;
        }
        _col++;
        // Marked as not plain, unlike the scalars from Plain, so later code can tell quoted text
        // from unquoted.
        return new SceneScalar(mark, value.ToString(), plain: false);
    }

    private SceneScalar DoubleQuoted()
    {
        SourceMark mark = Mark;
        var value = new StringBuilder();
        for (_col++; ; _col++)
        {
            if (_col >= Length(_line)) throw Unplain;
            char c = At(_col);
            if (c == '"') break;
            if (c != '\\')
            {
                value.Append(c);
                continue;
            }
            // A backslash at the end of the line yields '\0' here and falls to the default case,
            // which gives up.
            char e = At(++_col);
            switch (e)
            {
                case '\\' or '"' or '/' or ' ':
                    value.Append(e);
                    break;
                case 'n': value.Append('\n'); break;
                case 't': value.Append('\t'); break;
                case 'r': value.Append('\r'); break;
                case '0': value.Append('\0'); break;
                case 'u' when _col + 4 < Length(_line) && int.TryParse(_text.AsSpan(_lines[_line].Start + _col + 1, 4), NumberStyles.HexNumber, CultureInfo.InvariantCulture, out int code):
                    value.Append((char)code);
                    // Leaves the cursor on the last digit; the loop's own step moves past it.
                    _col += 4;
                    break;
                default:
                    throw Unplain;
            }
        }
        _col++;
        return new SceneScalar(mark, value.ToString(), plain: false);
    }
}
