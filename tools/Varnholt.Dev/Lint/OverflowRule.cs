namespace Varnholt.Dev.Lint;

/// <summary>Every text that a screen shows by key must fit its box in every language, at the reference size.</summary>
sealed class OverflowRule : ILintRule
{
    public IEnumerable<Finding> Check(Inventory content)
    {
        var screens = content.All<RectNode>().Where(each => each.Value.Parent is not RectNode)
            .Select(each => (Root: Stage.Copy(each.Value), each.Source)).ToList();
        foreach (var (root, _) in screens) new RectNode { SizeDelta = new(1280, 720) }.With(root);

        var translate = UiHooks.Translate;
        var findings = new List<Finding>();
        foreach (var language in LanguageCodes.Names.Keys)
        {
            var texts = TextLine.ReadAll(language).DistinctBy(line => line.Key).ToDictionary(line => line.Key, line => line.Text.Replace("<NL>", "\n"));
            UiHooks.Translate = key => texts.GetValueOrDefault(key, "");
            findings.AddRange(
                from screen in screens
                from label in CutLabels(screen.Root)
                select new Finding("overflow", $"{language} {label.Key}", $"{screen.Source}: {label.Node}"));
        }
        UiHooks.Translate = translate;
        return findings;
    }

    static List<Label> CutLabels(RectNode root)
    {
        var labels = root.GetAllInChildren<Label>(includeInactive: true).FindAll(label => label.Key != null);
        labels.ForEach(label => label.Retranslate());
        return labels.FindAll(IsCutWhenShown);
    }

    // Hidden parts are shown one at a time, since those of a screen are seldom all meant to be seen together.
    static bool IsCutWhenShown(Label label)
    {
        var hidden = new List<Node>();
        for (var node = label.Node; node != null; node = node.Parent)
        {
            if (!node.IsActiveSelf) hidden.Add(node);
        }

        hidden.ForEach(node => node.SetActive(true));
        label.RectNode.LayOutNow();
        var isCut = label.Overflows;
        hidden.ForEach(node => node.SetActive(false));
        return isCut;
    }
}
