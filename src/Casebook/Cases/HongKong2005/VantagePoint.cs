using Casebook.Cases.Writing;

namespace Casebook.Cases.HongKong2005;

// Solution: Lui Tsz-on, 52, partner in Hing Tat Lighterage, shot his senior partner Kwan Hing-tat, 59, at 19:13 on
// Thursday 26 May 2005, with a Type 56 carbine, from the cab of the firm's own floating crane Hing Tat 2, moored fore
// and aft between two buoys 240 metres off the Kennedy Town praya, as Kwan stood at the lit rail of his roof terrace on
// Hoi Ming Mansion, as he did every evening at seven to watch his lighters come home.
// Why: clause 14 of the partnership deed lets the survivor buy a dead partner's share at its value in the last audited
// accounts (Kwan's sixty per cent: six million dollars at 31 March). Fortune Ocean Lighterage (Pak Hok Holdings, the
// white crane) offered forty-eight million for the firm and its harbour moorings, open until 31 May; Kwan wrote "Never.
// Not to Wan Chai." across it and they quarrelled on Monday. Lui owes his broker 2.8 million on a margin account, due
// on 15 June.
// Timeline: 18:00 the launch Hing Tat 7 (the firm's only one with a white wheelhouse) brings the crane's crew ashore;
// the driver Chau Kwai-fat pins the jib on its rest (pointing west, along the bow) and shuts the cab window; 18:30 to
// 19:44 the boatman Yu Wing-choi ("Ah Choi"), Chau and the two deckhands eat at the Hop Lee (the bill); 18:31 Lui sets
// his office fax to send at 19:12 and leaves; about 18:45 he takes the Hing Tat 7 with his own key (the other two are
// Kwan's, in his pocket, and Ah Choi's, at dinner); 18:58 Miss Koo's frame 14, the launch alongside, jib west; 19:05
// sunset, Kwan lights the terrace lamps and goes out; 19:07 frame 17, the jib swung round to point at the shore (the
// cab faces along the jib); 19:09:40 Kwan rings the skipper Hui Yat-fu and asks who has swung "my Number 2" round;
// 19:12 the fax goes out by itself; 19:13:11 the line dies with the crack of the shot; 19:16 Mrs Kwan rings 999;
// 19:24 Lui answers the solicitor Norman Chiu's call over a loud engine and says he is in a taxi; 19:26 frame 20, jib
// back on its rest, the launch gone; about 20:00 Ah Choi finds the launch tied with the wrong hitch; 21:40 Mak boards the
// Hing Tat 2: diesel warm, jib pin loose on the deck, the shore-side window open with a sack on the sill, a case under
// the slew pedal. Friday 11:00 divers bring up the carbine from under the barge.
// How it is proved: where, by the line of the shot (20 cm fall in 4 m through the north pane and into the door frame,
// from bearing 015) laid against the surveyor's plan: only the Hing Tat 2's cab lies on bearing 015 and 12 m up at
// 240 m (one in twenty); Wing Fat's roof is 15 m up at 40 m due east, TC2's cab 36 m up at 160 m on 050. Again by the
// case in the cab, the open window, the warm diesel, the swung jib in the frames and Kwan's last words. When, by the
// call record (19:09:40 plus 3 min 31 s) with the crack, and the frames bracketing 19:07 to 19:26. Who: the launch in
// the frames is the Hing Tat 7, and of its three keys only Lui's was free; swinging the crane takes a man who has driven
// her (Lui, fifteen years; Chau was at dinner); the fax alibi is a timer send (0416 TIMER SET 18:31, 0417 TIMER TX);
// the engine behind his 19:24 call; the clip of nine rounds with one gap, same headstamp, in his drawer.
// What each hides: Lui lies that he sat at his desk and fed the fax himself. Yeung Hon-kei, the pigeon keeper on Wing
// Fat's roof, hides nothing but his temper (he swore he would shoot Kwan over the court order against his lofts); his
// air rifle fires lead pellets. Chau, docked a week's pay on Monday, was at dinner. Chief Inspector Kwok steers you
// kindly towards the neighbours' quarrel and away from the white crane.
// False trails: the roof opposite (Yeung, Kwok's choice); the Harbour Crest tower crane TC2, "No. 2" on the site
// board, on a site Pak Hok finances (Mak's choice); the hillside where Miss Koo stood with a tripod and a long lens;
// Chau and his docked pay; a Pak Hok killing for the refused offer (Pak Hok gains only if Lui can sell).

/// <summary>Case 41, Hong Kong: a man shot at dusk on his own terrace, and the one place that had the angle.</summary>
public sealed class VantagePoint : Case<VantagePoint>, ICaseSetUp
{
    public static void SetUp() => Fix(
        difficulty: "VERY HARD",
        intro: "A lighter owner is shot at dusk on his roof terrace above the Kennedy Town praya. Half the waterfront could see him.",
        hints:
        [
            "Two cranes answer to \"Number 2\". A bullet that went through glass and into wood leaves a line; follow it back.",
            "Twenty centimetres down in four metres, from bearing 015: which place on the surveyor's plan lies on that line?",
            "Only a boat reaches the floating crane, and only a man who has driven her can swing her jib. Whose launch key was free?",
            "A fax that leaves at 19:12 puts a man at his desk only if he pressed the button. Read the line above it.",
            "Lui took the Hing Tat 7, swung the Hing Tat 2 round and shot Kwan from her cab at 19:13, to buy his share at book value and sell the firm.",
        ],
        Question("Where was the shot fired from?",
            "From the roof opposite", "From the tower crane's cab", Right("From the floating crane's cab"), "From the hillside path"),
        Question("When was Kwan shot?",
            "At about 19:05", Right("At about 19:13"), "At about 19:16", "At about 19:26"),
        Question("Who shot Kwan Hing-tat?",
            "Yeung Hon-kei", "Chau Kwai-fat", Right("Lui Tsz-on"), "A Pak Hok gunman"),
        Question("Why was he killed?",
            "On Pak Hok's orders", Right("To buy his share cheaply"), "Over the pigeon lofts", "Over a week's docked pay"));

    protected override void Write()
    {
        var terrace = Search("The roof terrace of Hoi Ming Mansion");
        terrace.Examine("The body by the windbreak", """
            Thursday 26 May, eight in the evening. Kwan Hing-tat, fifty-nine, owner of Hing Tat Lighterage, lies on his back on the tiles, binoculars round his neck, his mobile a yard from his hand. One bullet entered the front of his chest left of the breastbone and left through his back a shade lower.
            Mak: Dead before he fell. The lamps were lit and the sky going dark: from out there he stood like a man in a shop window.
            """);
        terrace.Examine("The glass windbreak", """
            Thick glass panes run round the rail on the harbour side and the Sands Street side. One round hole, crazed like ice, in a north pane at 1.40 metres above the tiles; the crumbs lie on the terrace side. North: the praya, then the moorings where his lighters and his floating crane lie. East: Wing Fat Building across Sands Street. North-east: the Harbour Crest site and its tower cranes.
            """);
        terrace.Examine("The bullet in the door frame", """
            Four metres in from the windbreak, in the teak frame of the stairhead door, 1.20 metres above the tiles, the bullet is buried to its base. A surveyor from the Lands Department runs a string from it through the hole in the glass and takes its bearing with a compass. The bullet goes to the firearms examiner, her figures with it.
            """);
        terrace.Examine("Mrs Kwan's statement", """
            Mrs Kwan: Every evening at seven he went up to watch his lighters come home, with his binoculars and his telephone. He put the lamps on at five past, at sunset, and went out.
            Mrs Kwan: I was cooking, with the fan on. At about a quarter past I heard glass break. I rang 999 at 19:16.
            Mrs Kwan: On Monday he and his partner Lui shouted at each other over selling the firm. And the pigeon man across the road swore he would shoot him.
            """);
        terrace.Examine("His last telephone call", """
            His mobile's last call went out at 19:09:40 to Hui Yat-fu, skipper of the lighter Hing Tat 11, and lasted three minutes thirty-one seconds. Hui, on the telephone from his lighter off Green Island, tells Mak what he heard.
            Hui: He was asking about tomorrow's cargo. Then he said, "Who has swung my Number 2 round? There is nobody on her tonight." Then a crack like a plank breaking, and nothing.
            """);

        var praya = Search("Around the Kennedy Town praya", after: terrace);
        praya.Examine("The roof of Wing Fat Building", """
            Twelve storeys, across Sands Street. Yeung Hon-kei's pigeon lofts stand here, due to come down under the court order Kwan won. From the parapet you look steeply down onto Kwan's terrace. Yeung admits he was up here at seven, feeding his birds, and shows you his air rifle, for the hawks.
            Kwok: A quarrel between neighbours, nothing for the Bureau. He swore to shoot Kwan, he owns a gun and he was up here at seven. I would charge him tonight.
            """);
        praya.Examine("The Harbour Crest tower cranes", """
            Where the old godowns stood, two tower cranes rise over a pit; the site board calls them No. 1 and No. 2. The same board bears a white crane seal: Pak Hok Holdings, financier. At night both jibs turn freely with the wind. The watchman saw nobody climb, and the padlock on No. 2's ladder gate is unmarked.
            Mak: Kwan turned down Pak Hok's money, and Pak Hok's No. 2 crane looks straight at his terrace.
            """);
        praya.Examine("Miss Koo's photographs", """
            Koo Bo-yee, a schoolteacher, photographs the flat calm harbour at dusk from the Mount Davis path, tripod and long lens, and notes every exposure. Frame 14, 18:58: the floating crane Hing Tat 2 at her buoys, jib on its rest pointing west, a launch with a white wheelhouse alongside. Frame 17, 19:07: her jib swung round to point at the shore. Frame 20, 19:26: jib back on its rest, the launch gone. The Harbour Crest jibs never move.
            """);
        praya.Examine("The floating crane Hing Tat 2", """
            Moored fore and aft between two buoys, bow to the west; her cab sits high on the A-frame, facing along the jib. Mak boarded her at 21:40 with the Marine Police: diesel still warm, the jib's locking pin loose on the deck, the shore-side window open with a folded sack on the sill, a rifle cartridge case under the slew pedal. Her driver, Chau Kwai-fat, docked a week's pay by Kwan on Monday, says he pinned the jib and shut that window at six.
            """);
        praya.Examine("The firearms examiner's report", """
            The report comes to the station on Friday afternoon, with the surveyor's plan of the sight lines from Kwan's terrace.
            """,
            plays: Document(
                Page("Firearms examination, Friday 27 May 2005", """
                    The bullet from the door frame is a 7.62 millimetre steel-cored rifle bullet, the cartridge of the Chinese Type 56 carbine. It is no pellet: Mr Yeung's air rifle fires lead pellets of 4.5 millimetres.
                    The case from the floor of the Hing Tat 2's cab is the same cartridge, headstamp 31 over 01, and has been fired.
                    At eleven this morning Marine Police divers brought up a Type 56 carbine from the mud under the Hing Tat 2, its number filed off. Test-fired, it made the marks on both: the bullet and the case were fired in this carbine.
                    """),
                Page("The line of the shot", """
                    The hole in the north pane of the windbreak is 1.40 metres above the tiles. The bullet lay in the door frame 4.00 metres further in, 1.20 metres above the tiles. So it was falling as it came: 20 centimetres in 4 metres, and a bullet over a few hundred metres keeps a straight line.
                    The string and the compass give the bearing it came from: 015, a little east of north.
                    The wound agrees; the track falls a shade from front to back. The line alone cannot say how far away the rifle was: it was where the line meets a place high enough.
                    """),
                Page("The plan of the sight lines", """
                    The surveyor measured the places round the rail where Kwan stood, 24 metres above the sea.
                    The roof of Wing Fat Building lies 40 metres due east, bearing 090, and 15 metres higher than the terrace.
                    The cab of the Harbour Crest tower crane No. 2 lies 160 metres away on bearing 050, 36 metres higher.
                    The cab of the floating crane Hing Tat 2 lies 240 metres out on bearing 015, 12 metres higher.
                    The seawall of the praya lies 30 metres north, 21 metres lower.
                    The Mount Davis path lies 600 metres south-west, behind the stairhead, with no line to the rail.
                    """)));

        var office = Search("Hing Tat Lighterage, Sai Ying Pun", after: praya);
        office.Examine("The partnership deed and an offer", """
            Clause 14 of the deed: on a partner's death the survivor may buy the dead man's share at its value in the last audited accounts. Kwan held sixty per cent, worth six million dollars at 31 March. In the same file, Fortune Ocean Lighterage offers forty-eight million for the firm and its harbour moorings, open until 31 May, under a white crane seal. Across it, in Kwan's hand: "Never. Not to Wan Chai. K."
            """);
        office.Examine("The fax machine's activity report", """
            Lui Tsz-on, the junior partner, told Mak he sat at his desk until 19:45 and fed a letter into this machine himself at 19:12. The report has that line: 0417, 26 May, 19:12, three pages to Norman Chiu, solicitor, TIMER TX, OK. The line above it reads 0416, 26 May, 18:31, TIMER SET. The letter confirms a meeting at Chiu's office on Monday 30 May to discuss the sale.
            """);
        office.Examine("The launch Hing Tat 7 at the landing", """
            The firm's small launch, the only one with a white wheelhouse. Three keys: Kwan's, found in his pocket; the boatman Yu Wing-choi's; and Lui's. Ah Choi ran the crane's crew ashore at six, then ate with Chau and the two deckhands at the Hop Lee until 19:44 by the bill; at eight he found the launch tied with the wrong hitch.
            Chau: Anyone can sit in her cab. Starting her and swinging her takes a man who has driven her. Mr Lui drove her fifteen years.
            """);
        office.Examine("Lui's desk", """
            In his locked drawer, wrapped in a rag: a stripper clip of 7.62 millimetre cartridges, nine rounds and one gap, headstamp 31 over 01. Under it, his broker's letter: 2.8 million dollars owed on a margin account, due on 15 June.
            Norman Chiu tells Mak he rang this office at 19:20 and got no answer, then rang Lui's mobile at 19:24. Lui answered over a loud engine and said he was in a taxi.
            """);

        Ending(
            Page("Western Police Station, Saturday 28 May", """
                *Lui Tsz-on sits with the broker's letter in front of him and does not touch it.*
                Lui: Forty-eight million, and he said never. Twenty years I carried his cargo, and he would rather the firm rotted than go to Wan Chai.
                Lui: I drove the Number 2 for fifteen years. I knew he would be at the rail at seven, with his lamps lit.
                *Mak charges him with murder at half past ten.*
                """),
            Page("The moorings", """
                Mak lays Fortune Ocean's offer on the table again. For the buyer, one signature: Ri Zhou.
                Mak: Lighters at the buoys load straight from a ship in mid-harbour. No terminal gate, no tally clerk, no Customs on the quay.
                Captain Sorokina: Then the Koralle's boxes need never touch Kwai Chung again. And Volkov lands on 24 June.
                *In the evening Chief Inspector Kwok rings to congratulate you, and asks, very kindly, where you will be working next week.*
                """));
    }
}
