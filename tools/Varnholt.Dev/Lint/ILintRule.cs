namespace Varnholt.Dev.Lint;

/// <summary>One check of <c>./dev lint</c>.</summary>
public interface ILintRule
{
    IEnumerable<Finding> Check(Inventory content);
}

/// <summary>Something wrong with the content.</summary>
/// <param name="Kind">One word, such as "unwired".</param>
/// <param name="Subject">What it concerns. With the kind, it is what a line of the pending list matches.</param>
/// <param name="Detail">Where it is, or why it is wrong.</param>
public readonly record struct Finding(string Kind, string Subject, string Detail = "")
{
    public string Key => $"{Kind} {Subject}";

    public override string ToString() => Detail == "" ? Key : $"{Key}  ({Detail})";
}
