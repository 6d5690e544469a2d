namespace Tarnwick.Content;

/// <summary>The six cars as templates, each built on first use and named like its model.</summary>
public static class CarTemplates
{
    static readonly CarDesign[] Designs =
        [new HatchbackDesign(), new VanDesign(), new SaloonDesign(), new OffRoaderDesign(), new MuscleDesign(),
            new SportsDesign()];

    static readonly Dictionary<string, Lazy<LevelObject>> Templates = Designs.ToDictionary(
        design => design.Model.Name, design => new Lazy<LevelObject>(() => Library.Register(new CarRecipe(design).Build())));

    /// <summary>In the order of <see cref="CarModels.All"/>.</summary>
    public static IReadOnlyList<LevelObject> All => [.. CarModels.All.AsParallel().AsOrdered().Select(Of)];

    public static LevelObject Of(CarModel model) => Of(model.Name);

    public static LevelObject Of(string name) => Templates[name].Value;
}
