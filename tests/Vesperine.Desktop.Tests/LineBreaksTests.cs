using System.Text;

namespace Vesperine.Desktop.Tests;

public sealed class LineBreaksTests
{
    // A bar marks where a line may end other than at a space; the spaces themselves are the layout's to break at.
    [Theory]
    [InlineData("ตกลง|และ|เริ่ม|ต้น|เกม")]
    [InlineData("เกม|จะ|เริ่ม|ต้น|ใน|อีก 5 วินาที และ|ผู้|เล่น|ทุก|คน")]
    [InlineData("「游|戏」|将|在|五|秒|后|开|始。|请|准|备|好！")]
    [InlineData("準|備|好|了|嗎？|(3/5)")]
    [InlineData("게임이 곧 시작됩니다. 준비하세요!")]
    [InlineData("A state-of-the-art turret, 8 s (x2) and/or more")]
    [InlineData("Вы играете за охотника — 8 с")]
    public void LinesBreakBetweenWordsAndNeverBeforeClosingMarks(string marked)
    {
        var letters = marked.Replace("|", "").EnumerateRunes().ToList();
        var breaks = new List<bool>();

        LineBreaks.Find(letters, breaks);

        var found = new StringBuilder();
        for (var i = 0; i < letters.Count; i++)
        {
            found.Append(breaks[i] ? "|" : "").Append(letters[i].ToString());
        }

        Assert.Equal(marked, found.ToString());
    }
}
