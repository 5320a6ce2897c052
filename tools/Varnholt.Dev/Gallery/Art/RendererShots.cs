namespace Varnholt.Dev.Gallery.Art;

/// <summary>The renderer's features, on a small court of its own.</summary>
sealed class RendererShots : IGallery
{
    public IEnumerable<Shot> Shots =>
    [
        new("renderer-day", studio => TestCourt.Place(studio)),
        new("renderer-melee", studio => TestCourt.PlaceWithFighters(studio)),
        new("renderer-night", Night),
        new("renderer-skinning", Skinning),
        new("renderer-quality", QualityLevels),
        new("renderer-pictures", Pictures),
    ];

    static void Night(Studio studio)
    {
        var court = TestCourt.Place(studio);
        court.Add(Atmosphere.Night());
        (Light.Sun!.Color, Light.Sun.Intensity) = (Color.Hex(0xA8BEFF), 0.4f);
        Light.Sun.Node.EulerAngles = new(20, 20, 0);
        foreach (var x in new[] { -4f, 4 })
            court.AddChild("Fire", new(x, 1.4f, 0)).Add(new Light { Kind = LightKind.Point, Color = Color.Hex(0xFFB060), Intensity = 3, Flicker = 0.2f });
    }

    static void Skinning(Studio studio)
    {
        TestCourt.Place(studio);
        studio.Look(new(1.5f, 2, 5), new(0, 1, 0));
        var sheet = studio.Sheet(3, 512, 288);
        for (var frame = 0; frame < 6; frame++)
        {
            studio.Run(0.4f);
            sheet.AddScreen($"{Clock.Time:0.0} s");
        }
    }

    static void QualityLevels(Studio studio)
    {
        TestCourt.Place(studio);
        var sheet = studio.Sheet(2, 960, 540);
        foreach (var level in Quality.Levels)
        {
            Quality.Level = level.Index;
            studio.RunFrames();
            var picture = studio.Capture();
            sheet.Add($"{level.Name}: {studio.Window.LastFrame}", picture);
        }
    }

    static void Pictures(Studio studio)
    {
        var sheet = studio.Sheet(4);
        sheet.Add("front: red +X is on the left", TestCourt.Axes(), Framing.Front);
        sheet.Add("back: red +X is on the right", TestCourt.Axes(), Framing.Back);
        sheet.Add("skinned", TestCourt.Serpent(), Framing.ThreeQuarter with { Roll = 30 });
        sheet.Add("sprite", new ModelSprite("TestUrn", () => TestCourt.Urn(TestCourt.Bronze)));
    }
}
