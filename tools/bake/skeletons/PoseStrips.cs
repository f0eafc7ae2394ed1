/*
 * Draws a contact sheet for looking over animations: one row per clip and nine poses across. Save
 * builds the skeletons in memory through SkeletonConverter.Build, then lets Previews supply the
 * canvas and write the output. For each frame it samples a Pose, and Draw places the parts by
 * their bones.
 */
using SkiaSharp;

namespace Corvalen.Bake;

/// <summary>A picture of figures in motion: a row of frames for each clip.</summary>
internal static class PoseStrips
{
    private const int Frames = 9;
    /// <summary>
    /// How many drawing units a cell spans; a cell of 235 pixels shows the figure at half size.
    /// </summary>
    private const float CellUnits = 470;

    /// <param name="only">The names of the clips to show, or none for all.</param>
    public static void Save(IEnumerable<SourceFile> sources, string output, int cell, SKColor ground, string[] only)
    {
        // Figures are built in parallel, but AsOrdered keeps the rows in the order of the sources.
        // Each figure's images are made once and shared by its clips.
        var rows = (from figure in sources.AsParallel().AsOrdered().Select(source => SkeletonConverter.Build(source, new(source))).ToList()
                    let images = figure.Pictures.Select(SKImage.FromBitmap).ToArray()
                    from clip in figure.Skeleton.Clips
                    where only.Length == 0 || only.Contains(clip.Name)
                    select (figure.Skeleton, Images: images, Clip: clip)).ToList();
        Previews.Save(output, Frames * cell, rows.Count * cell, ground, canvas =>
        {
            using var font = new SKFont(SKTypeface.Default, 14);
            using var ink = new SKPaint { Color = SKColors.White, IsAntialias = true };
            foreach (var (row, (skeleton, images, clip)) in rows.Index())
            {
                var pose = new Pose(skeleton);
                for (var frame = 0; frame < Frames; frame++)
                {
                    // Samples the middle of each ninth, from about 0.06 to 0.94, so a looping clip
                    // does not show the same pose at both ends.
                    pose.Sample(clip, (frame + 0.5f) / Frames);
                    // Scales first and then moves, which puts the point between the feet at the
                    // cell's centre, 94% of the way down.
                    var feet = Matrix3x2.CreateScale(cell / CellUnits) * Matrix3x2.CreateTranslation((frame + 0.5f) * cell, (row + 0.94f) * cell);
                    // Parts and images pair up by index, and the back parts come first so that
                    // later ones cover them.
                    foreach (var (part, image) in skeleton.Parts.Zip(images)) Draw(canvas, part, image, pose, feet);
                }
                // Draw leaves its last matrix on the canvas, and the caption is placed in plain
                // pixels.
                canvas.ResetMatrix();
                var speed = clip.GroundSpeed > 0 ? $", {clip.GroundSpeed:0} units/s" : "";
                canvas.DrawText($"{clip.Name} {clip.Duration} s{speed}", 4, row * cell + 14, SKTextAlign.Left, font, ink);
            }
        });
    }

    private static void Draw(SKCanvas canvas, SkeletonPart part, SKImage image, Pose pose, Matrix3x2 feet)
    {
        var m = pose.Placement(part.Bone) * feet;
        // Matrix3x2 multiplies row vectors and SKMatrix column vectors, so the elements are passed
        // transposed.
        canvas.SetMatrix(new SKMatrix(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1));
        using var paint = new SKPaint { ColorF = new(1, 1, 1, pose.Opacity(part.Bone)) };
        canvas.DrawImage(image, SKRect.Create(part.X, part.Y, part.Width, part.Height), new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear), paint);
    }
}
