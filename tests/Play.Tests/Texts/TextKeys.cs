using System.Text.RegularExpressions;

namespace Play.Tests.Texts;

/// <summary>
/// Reads source code for the text keys that it hands to the translation: the literals passed to a lookup, given to a field or
/// parameter that holds a key, or set on a piece that is then translated. Keys made at run time are the content check's to find.
/// </summary>
public static partial class TextKeys
{
    public static IEnumerable<string> AskedFor(string code) =>
        from pattern in new[] { Lookup(), KeyField(), Translated(), KeyConstant() }
        from Match found in pattern.Matches(Comment().Replace(code, ""))
        from Match literal in Literal().Matches(found.Groups["given"].Value)
        select literal.Groups["key"].Value;

    // The first argument of a call, up to a comma or a parenthesis outside a string.
    [GeneratedRegex("""(?:\bRLM\.Translate\w*|\bTranslatePrint\w*|\bSay|\.Saying)\((?<given>(?:[^(),"]|"[^"]*")*)""")]
    private static partial Regex Lookup();

    // Such as nameId, textKey, msgId, reasonID, nameLocId and textIdOnAwake, assigned, defaulted or named as an argument.
    [GeneratedRegex("""\b_?\w*(?:[tT]ext|[nN]ame|[tT]itle|[mM]sg|[cC]ontent|[dD]escription|[rR]eason|[aA]rea|[lL]oc|[dD]amageSource)(?:Id|ID|Key)(?:OnAwake)?\s*[:=]\s*(?<given>(?:[^;,(){}"]|"[^"]*")*)""")]
    private static partial Regex KeyField();

    [GeneratedRegex("""\((?<given>"[^"]*")[^()\n]*\)\s*\.Translated\(\)""")]
    private static partial Regex Translated();

    [GeneratedRegex("""\b(?:LocKey|Key[A-Z])\w*\s*=\s*(?<given>"[^"]*")""")]
    private static partial Regex KeyConstant();

    [GeneratedRegex(@"^\s*//.*$", RegexOptions.Multiline)]
    private static partial Regex Comment();

    // A plain literal; interpolated ones are built at run time.
    [GeneratedRegex("""(?<![$@\w])"(?<key>[^"{}\\]+)"(?!\s*\+)""")]
    private static partial Regex Literal();
}
