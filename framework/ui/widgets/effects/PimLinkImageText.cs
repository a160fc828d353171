/*
 * Turns tagged text into plain words, clickable areas and pictures. Markup parses the source once
 * per text: link tags are cut out and each picture tag becomes one gap character, which the base
 * label lays out at the requested width. After a change of layout or rectangle, the late frame
 * lays pooled images over the gaps and gives each link its boxes. Clicks are tested against those
 * boxes, so a link cannot be hit before that pass has run.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace Postcard.Framework;

/// <summary>A label with links that can be clicked, and pictures in its lines.</summary>
public partial class PimLinkImageText : Label, IPressHandler
{
    const int CornersPerCharacter = 4;

    readonly List<Image> m_ImagesPool = [];
    Markup markup = new("");
    (int Version, Rect Rect) placedFor = (-1, default);

    static PimLinkImageText() => Statics.OnReset(() => funLoadSprite = null);

    public PimLinkImageText() => TakesPointer = true;

    /// <summary>Finds a picture by its name; without it, names are "Atlas/sprite".</summary>
    public static Func<string, Sprite?>? funLoadSprite { get; set; }

    public delegate void HrefClickEvent(string href);

    public event HrefClickEvent? onHrefClick;

    /// <summary>The text without its link tags.</summary>
    public string m_OutputText => Read.Output;

    public IReadOnlyList<HrefInfo> m_HrefInfos => Read.Links;

    protected override string ShownText => Read.Shown;

    protected override float[] Gaps => Read.PictureSizes;

    /// <summary>
    /// The parse is kept until Text differs. A new parse makes new HrefInfo objects with empty
    /// boxes.
    /// </summary>
    Markup Read => markup.Source == Text ? markup : markup = new(Text);

    public void OnPointerClick(PointerEvent e)
    {
        var point = e.PositionIn(Node);
        if (Read.Links.Find(link => link.boxes.Exists(box => box.Contains(point))) is { } hit) onHrefClick?.Invoke(hit.name);
    }

    protected override void OnLateFrame()
    {
        if (placedFor == (Version, Node.Rect)) return;
        placedFor = (Version, Node.Rect);
        var (characters, lines) = (CharacterPlaces(), LinePlaces());
        // A cell takes the full height of its line, with Y at the lower edge: a line with Top 40
        // and Height 20 gives cells from 20 to 40. Cell i belongs to character i of
        // Layout.Text.Plain.
        Rect[] cells = [.. characters.Select(c => new Rect(c.X, lines[c.Line].Top - lines[c.Line].Height, c.Width, lines[c.Line].Height))];
        PlacePictures(cells.Where((_, i) => Layout.Text.Plain[i] == ShapedText.Gap));
        foreach (var link in Read.Links)
        {
            // endIndex is the last corner inside the link, so one more is the first corner after
            // it. Corners 20 to 31 give output characters 5 up to but not including 8.
            var own = cells[PlainIndex(link.startIndex)..PlainIndex(link.endIndex + 1)];
            link.boxes = [.. own.GroupBy(cell => cell.Y, (_, line) => Rect.Between(line.First().Min, line.Last().Max))];
        }
    }

    /// <summary>
    /// The target ends at the first space or closing bracket and keeps any quotes around it. The
    /// words run to the nearest closing tag and may span lines.
    /// </summary>
    [GeneratedRegex(@"<a href=([^>\n\s]+)>(.*?)(</a>)", RegexOptions.Singleline)]
    private static partial Regex LinkTags();

    [GeneratedRegex(@"<quad name=(.+?) size=(\d*\.?\d+%?) width=(\d*\.?\d+%?) />", RegexOptions.Singleline)]
    private static partial Regex PictureTags();

    /// <summary>
    /// One character for each tag keeps the nth gap in step with the nth picture name and size.
    /// </summary>
    static string WithGaps(string text) => PictureTags().Replace(text, ShapedText.Gap.ToString());

    static Sprite? PackagedSprite(string name) => name.Split('/') is [var atlas, var sprite] ? Atlas.Open(atlas)?.Get(sprite) : null;

    /// <summary>
    /// Output text still holds whole picture tags, and the laid-out text does not. The part before
    /// the corner is therefore reduced in the same way and its length taken: a 30-character picture
    /// tag before a link counts as 1.
    /// </summary>
    int PlainIndex(int corner)
    {
        var before = WithGaps(m_OutputText[..(corner / CornersPerCharacter)]);
        return Math.Min((ReadsTags ? ShapedText.WithoutTags(before) : before).Length, Layout.Text.Plain.Length);
    }

    void PlacePictures(IEnumerable<Rect> gaps)
    {
        m_ImagesPool.RemoveAll(image => image.IsDestroyed);
        if (m_ImagesPool.Count == 0) m_ImagesPool.AddRange(Node.Below<Image>());
        var used = 0;
        // Zip stops at the shorter side, so a picture whose gap was not laid out gets no image.
        foreach (var (name, gap) in Read.PictureNames.Zip(gaps))
        {
            if (used == m_ImagesPool.Count) m_ImagesPool.Add(new Node("Image").Do(node => node.SetParent(Node)).Add<Image>());
            var image = m_ImagesPool[used++];
            if (image.Sprite?.Name != name) image.Sprite = (funLoadSprite ?? PackagedSprite)(name);
            (image.Node.Size, image.Node.LocalPosition, image.Enabled) = (new(gap.Width), gap.Center, true);
        }
        // Unneeded images are switched off but stay in the pool for a longer text.
        foreach (var spare in m_ImagesPool.Skip(used)) spare.Enabled = false;
    }

    /// <summary>A link. Its indices count four corners to each character of the output text.</summary>
    public sealed class HrefInfo
    {
        public int startIndex, endIndex;
        public string name = "";

        /// <summary>One for each line that it is on.</summary>
        public List<Rect> boxes = [];
    }

    sealed class Markup
    {
        public Markup(string source)
        {
            // Matches are indexed in the source, so the characters cut so far are subtracted. In
            // "Go <a href=x>here</a>" the link starts at 3 and has 4 letters, giving corners 12 to
            // 27, and 14 characters are then counted as removed.
            var removed = 0;
            Source = source;
            Output = LinkTags().Replace(source, link =>
            {
                var (start, words) = (link.Index - removed, link.Groups[2].Value);
                removed += link.Length - words.Length;
                Links.Add(new()
                {
                    startIndex = start * CornersPerCharacter,
                    endIndex = (start + words.Length) * CornersPerCharacter - 1,
                    name = link.Groups[1].Value,
                });
                return words;
            });
            var pictures = PictureTags().Matches(Output);
            PictureNames = [.. pictures.Select(tag => tag.Groups[1].Value)];
            PictureSizes = [.. pictures.Select(tag => SizeOf(tag.Groups[2].Value))];
            Shown = WithGaps(Output);
        }

        public string Source { get; }
        public string Output { get; }
        public string Shown { get; }
        public List<HrefInfo> Links { get; } = [];
        public string[] PictureNames { get; }
        public float[] PictureSizes { get; }

        /// <summary>
        /// A percent sign is dropped, so "50%" and "50" both give 50.
        /// </summary>
        static float SizeOf(string text) => float.TryParse(text.TrimEnd('%'), CultureInfo.InvariantCulture, out var size) ? size : 0;
    }
}
