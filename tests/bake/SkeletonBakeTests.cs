using Corvalen.Bake;

namespace Corvalen.Tests;

public sealed class SkeletonBakeTests : IDisposable
{
    private const string Plan = """
        clip idle 1
          head turn 10
        clip walk 1
          stride 60 10
          leg step 0
        clip tap = idle
        """;

    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory();

    public void Dispose() => folder.Delete(recursive: true);

    [Fact]
    public void APlantedFootStaysPutAtTheGroundSpeedOfARetimedWalk()
    {
        // The plan gives the walk a length of 1 and this line retimes it to 0.5, so the ground
        // speed has to follow the new length.
        var skeleton = Bake("clip extra = idle\nclip walk 0.5");
        var (walk, pose) = (skeleton.FindClip("walk")!, new Pose(skeleton));
        var leg = Array.FindIndex(skeleton.Bones, bone => bone.Name == "leg");
        // The samples stop at 0.24 s, which is 0.48 of the retimed clip, just under half a cycle.
        foreach (var seconds in new[] { 0, 0.06f, 0.13f, 0.24f })
        {
            pose.Sample(walk, seconds / 0.5f);
            var foot = Vector2.Transform(Vector2.Zero, pose.Placement(leg));
            // A planted foot moves back as fast as the body moves forward, so its position plus
            // the ground covered stays at 30, half of the stride of 60.
            Assert.Equal(30, foot.X + walk.GroundSpeed * seconds, 0.3f);
            Assert.Equal(0, foot.Y, 0.3f);
        }
    }

    [Fact]
    public void ABonesOwnShapesAreSplitAroundTheBonesInsideIt()
    {
        // The question mark lets a clip name a bone that the figure lacks. Without it the same
        // name is an error, as the faulty clips show.
        var skeleton = Bake("clip extra = idle\n  wing? turn 5");
        // The head has one circle before the eye and one after it. They become two parts so that
        // the eye keeps its place in the drawing order.
        Assert.Equal(["leg", "body", "head", "eye", "head"], skeleton.Parts.Select(part => skeleton.Bones[part.Bone].Name));
    }

    [Theory]
    [InlineData("", "(1): error BAKE: the clip 'extra' is missing")]
    [InlineData("clip extra 1\n  wing turn 5", "(3): error BAKE: there is no bone 'wing'")]
    [InlineData("clip extra\n  head turn 5", "(2): error BAKE: a clip needs a length")]
    [InlineData("clip extra 1\n  head turn .6:1 .4:2", "(3): error BAKE: keys must rise")]
    public void FaultyClipsFailAtTheirLine(string clips, string fault) =>
        Assert.Contains("Toy.clips" + fault, Assert.Throws<BakeException>(() => Bake(clips)).Message);

    private Skeleton Bake(string clips)
    {
        var source = new SourceFile(Path.Combine(folder.FullName, "Toy.svg"), folder.FullName);
        // The plan goes into this folder, which must exist before the file is written.
        folder.CreateSubdirectory("parts");
        File.WriteAllText(source.Part("plan.clips"), Plan);
        File.WriteAllText(Path.ChangeExtension(source.Path, ".clips"), "include plan\n" + clips);
        File.WriteAllText(source.Path, """
            <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 400 400" data-still="toy">
              <g id="leg" data-pivot="200 300"><rect x="190" y="300" width="20" height="80"/></g>
              <g id="body" data-pivot="200 260"><circle cx="200" cy="260" r="50"/></g>
              <g id="head" data-pivot="200 210">
                <circle cx="200" cy="180" r="40"/>
                <g id="eye" data-pivot="210 180"><circle cx="210" cy="180" r="5"/></g>
                <circle cx="240" cy="190" r="8"/>
              </g>
            </svg>
            """);
        // The converter may return several files, and Single insists on exactly one with this
        // name.
        return Skeleton.Parse(new SkeletonConverter().Convert(source).Single(file => file.Name == "Toy.skeleton").Bytes);
    }
}
