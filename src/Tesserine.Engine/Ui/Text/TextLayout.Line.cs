namespace Tesserine.Engine.Ui;

internal sealed partial class TextLayout
{
    sealed class Line
    {
        public List<TextRun> Runs { get; } = [];
        public float Advance { get; private set; }

        /// <summary>Without trailing blanks.</summary>
        public float Width { get; private set; }

        public void Add(TextRun run)
        {
            Runs.Add(run);
            Advance += run.Width;
            if (!run.IsBlank) Width = Advance;
        }

        /// <summary>
        /// Left to right as seen, each with whether it reads leftward: a stretch of right-to-left words reads from
        /// the right, and in a right-to-left line so does the whole, with any left-to-right stretch inside it kept
        /// in its own order. Trailing blanks stay at the end, where they take no room: the left in such a line.
        /// </summary>
        public IEnumerable<(TextRun Run, bool IsRightToLeft)> InVisualOrder(bool isRightToLeft)
        {
            if (!isRightToLeft && !Runs.Exists(run => run.IsRightToLeft == true))
                return Runs.Select(run => (run, false));
            int count = Runs.FindLastIndex(run => !run.IsBlank) + 1;

            // Which way each run leans: its letters', or for a number the letters' before it; blanks and signs neither.
            var sides = new bool?[count];
            bool letters = isRightToLeft;
            for (int i = 0; i < count; i++)
            {
                if (Runs[i].IsRightToLeft is { } own) letters = own;
                sides[i] = Runs[i].IsRightToLeft ?? (Runs[i].IsNumber ? letters : null);
            }

            // Levels as the usual rule has them: even ones read rightward, odd ones leftward. A number among
            // right-to-left words keeps its digits in their order, one level up.
            int baseLevel = isRightToLeft ? 1 : 0;
            int LevelOf(bool rightToLeft) => rightToLeft ? 1 : isRightToLeft ? 2 : 0;
            var levels = new int[count];
            for (int i = 0; i < count; i++)
            {
                if (sides[i] is { } side)
                {
                    levels[i] = side && Runs[i].IsNumber ? 2 : LevelOf(side);
                    continue;
                }

                // A blank or sign between two stretches of one direction takes theirs, else the line's.
                bool before = sides[..i].LastOrDefault(it => it is not null) ?? isRightToLeft;
                bool after = sides[(i + 1)..].FirstOrDefault(it => it is not null) ?? isRightToLeft;
                levels[i] = before == after ? LevelOf(before) : baseLevel;
            }

            var order = Runs[..count].Select((run, i) => (Run: run, Level: levels[i])).ToList();
            for (int level = levels.DefaultIfEmpty().Max(); level > 0; level--)
            {
                for (int start = 0; start < count; start++)
                {
                    if (order[start].Level < level) continue;
                    int end = start;
                    while (end < count && order[end].Level >= level) end++;
                    order.Reverse(start, end - start);
                    start = end;
                }
            }

            // Odd levels read leftward.
            var seen = order.Select(it => (it.Run, it.Level % 2 == 1));
            var trailing = Runs[count..].Select(run => (run, isRightToLeft));
            return isRightToLeft ? trailing.Reverse().Concat(seen) : seen.Concat(trailing);
        }
    }
}
