using Casebook.Cases.Writing;

namespace Casebook.Cases.Moscow;

// Solution: Kirill Morozov poisoned his father, the publisher Victor Morozov, on Saturday 20 December 2003, his
// sixty-fifth birthday, in the flat on Kutuzovsky Prospekt. Between 22:09 and 22:13 Kirill set his camcorder on the
// bookshelf by the drawing-room door, walked the twelve paces down the corridor to the study, poured a 10 ml bottle of
// aconite tincture into his father's tea glass, threw the empty bottle out of the study's open fortochka into the
// courtyard, and came back to the camera. Victor had tasted the tea at 22:04 in front of Galina and sang unharmed until
// 22:17 (the tape); he went back for the tea at 22:17, his mouth went numb by 22:25, he collapsed at 22:45 and died in
// the ambulance at 23:25. Aconite numbs the mouth within minutes (the laboratory), so the poison was not in the glass
// at 22:04, nor in the dinner, the cognac or his heart pills (all clean, the pill count right).
// Why: Kirill had lost 180,000 dollars at the Korona casino and pledged his future share of Morozov Press against it
// (the casino's letter). Victor told him on Thursday (Larisa heard the call; Victor's note on the fax) that on Monday
// 22 December he would sign a new will giving the press to the Morozov Foundation (the notary's fax). Dead before
// Monday, Victor left the old will standing: the press to Kirill.
// The means: in November Kirill bought two bottles of aconite at stall 14 of the Sokolniki market (the receipt in his
// car) and gave one to Galina for her knees; hers is still sealed and full, the other lies empty under the study window.
// What each hides: Kirill lies that he held the camera all evening, then that he was in the bathroom (it has no window)
// and that the second bottle is at home. Larisa lies that the marriage was happy: she sleeps apart and has seen a
// divorce lawyer (Galina), but she never leaves the piano on the tape and the new will favours her, so she would have
// waited for Monday. Galina made and carried the tea and keeps aconite, but Victor tasted the tea at 22:04 (her word
// and his own voice on the tape), she is on the sofa throughout the gap, her bottle is sealed, and her legacy is the
// same in both wills. No outsider came: the concierge's book shows nobody after Kirill at 19:30 until the ambulance.
// The snow fell from six to eight in the evening; the bottle lies on top of it, so it was thrown later.

/// <summary>Case 2 of Moscow: a publisher poisoned on his birthday, and the last glass of tea he drank.</summary>
public sealed class VictorMorozov : Case<VictorMorozov>, ICaseSetUp
{
    public static void SetUp() => Fix(
        difficulty: "MEDIUM",
        intro: "A publisher dies on his sixty-fifth birthday. The last thing he drank was his own tea.",
        hints:
        [
            "The ambulance doctor blamed the mushrooms. Who else ate them, and when did Victor fall ill?",
            "Of all that went from the flat to the laboratory, only one thing held poison. Which, and who could reach it?",
            "Victor tasted his tea at 22:04 and sang on the tape until 22:17. What does that say about when the poison went in?",
            "Watch the tape again: when does the picture stop moving, and who is in the frame then?",
            "Galina's bottle is still sealed. Look for the paper that says where a second bottle came from.",
            "The empty bottle lies on top of snow that stopped at eight. Under which window, and who could have reached it?",
            "Read the notary's fax beside the casino's letter: who loses everything if Victor signs on Monday?",
            "The camera stood alone from 22:09 to 22:13, the receipt in Kirill's car is for two bottles, and Monday's will took the press from him.",
        ],
        Question("Who poisoned Victor Morozov?",
            "Larisa Morozova", "Galina Frolova", Right("Kirill Morozov"), "A man sent by the Korona casino"),
        Question("What killed him?",
            "Poisonous pickled mushrooms", "An overdose of his heart pills", Right("Aconite tincture in his tea"),
            "Something in the birthday cognac"),
        Question("When and where was the poison put in?",
            "In the kitchen at about 22:04", Right("In the study between 22:09 and 22:13"),
            "In the study between 22:17 and 22:25", "In the drawing room at the 21:30 toast"),
        Question("Why was he killed?",
            "To collect the housekeeper's legacy", Right("To inherit the press before Monday"),
            "To be free of him without a divorce", "A warning from the casino over a debt"),
        Question("What became of the bottle of poison?",
            "Flushed down the bathroom drain", "Hidden in the kitchen cupboard", "Carried off in the ambulance",
            Right("Thrown from the study window")));

    protected override void Write()
    {
        Opening(
            Page("Saturday, 11:55 at night", """
                *The telephone. Captain Sorokina does not apologise for the hour.*
                Captain Sorokina: Victor Morozov. The publisher: half the schoolbooks in Russia carry his name on the spine. He died in an ambulance half an hour ago, on his sixty-fifth birthday.
                Captain Sorokina: The ambulance doctor wrote "mushrooms?" on his card, with a question mark, and then he rang us.
                Captain Sorokina: A man with friends in two ministries does not die of a question mark. Kutuzovsky Prospekt. Go now.
                """),
            Page("Kutuzovsky Prospekt, twenty to one", """
                *A clear sky and a hard frost, minus eighteen. The snow that fell in the early evening squeaks underfoot.*
                Sergeant Kuznetsov: A family dinner, four of them. Morozov, his wife Larisa, his son Kirill, and the housekeeper, Galina Frolova, who cooked and served.
                Sergeant Kuznetsov: The son went in the ambulance and is still at the hospital. The wife is in the drawing room. I stopped the housekeeper washing up.
                Good. Nobody touches the study. I will start with the widow.
                """));

        var larisa = Talk("Larisa Morozova, the widow");
        larisa.Ask("Tell me about the evening.", """
            *She sits at the piano with her back to the keys, a shawl round her shoulders.*
            Larisa: His birthday. Victor hated parties, so it was only family: Victor, me, Kirill, and Galina, who has kept house for us for twenty years.
            Larisa: Kirill filmed all evening with his new camera. He films every birthday.
            """);
        larisa.Ask("What did he eat and drink?", """
            Larisa: Dinner from eight until half past nine: pelmeni, herring, Galina's pickled mushrooms. We all ate from the same dishes.
            Larisa: At half past nine a cognac toast in here, one bottle, four glasses. At ten Victor went to his study for his music and asked Galina for his tea.
            """);
        larisa.Ask("When did he fall ill?", """
            Larisa: He sang for us, then just after a quarter past ten he went back to the study for his tea. At twenty-five past he came out rubbing his mouth: his lips and tongue were numb, his fingers tingled.
            Larisa: He was sick. At a quarter to eleven he fell by the piano. I rang for the ambulance at 22:47.
            """);
        larisa.Ask("What did the ambulance doctor say?", """
            Larisa: That his heart was beating all wrong. He asked about mushrooms, over and over, and I said we had all eaten them.
            *Her voice goes flat.*
            Larisa: They took him at ten past eleven. Kirill went with him. Victor died on the way, at 23:25.
            """);
        larisa.Ask("Did he take any medicine?", """
            Larisa: Heart pills, one each evening from the box on his desk. I watched him take Saturday's at dinner.
            Larisa: And Galina has some herb tincture from a market for her knees. Victor teased her about it: "Galya, one day you will poison us all."
            """);
        larisa.Ask("Were you and Victor happy?", """
            Larisa: Twelve years married. Yes. As happy as anyone is.
            *She pulls the shawl tighter and looks at the dark window.*
            """);
        larisa.Ask("Did anything trouble him lately?", """
            Larisa: On Thursday he shouted at Kirill on the telephone. I heard him through two doors: "On Monday I go to the notary, and you will not get a single share to throw on a card table."
            Larisa: He would not tell me what it meant. He said, "After Monday."
            """);
        larisa.Ask("Could anyone else have come into the flat?", """
            Larisa: No. Kirill came at half past seven, and I put the chain on the door behind him. I took it off myself for the ambulance men.
            Larisa: And there is a concierge downstairs who writes down every soul who comes in.
            """);

        var flat = Search("The flat on Kutuzovsky Prospekt", after: larisa);
        flat.Examine("The corridor", """
            The drawing room is at the front of the flat, by the entrance hall. From its door a corridor runs twelve paces to the study at the far end, past the kitchen on the left and the bathroom on the right. The bathroom has no window.
            A tall bookshelf stands just inside the drawing-room door, facing the piano across the room.
            """);
        flat.Examine("The tea glass in its silver holder", """
            On the study desk, a cut-glass tumbler in an old silver holder, a finger of cold tea left in it and a slice of lemon. A faint bitter smell.
            Kuznetsov bags it for the laboratory, with the teapot and sugar bowl from the kitchen, the cognac bottle and the last of the mushrooms.
            """);
        flat.Examine("The pill box on the desk", """
            A box with a compartment for each day. Saturday's is empty, Sunday's still holds its tablet. The chemist's bottle beside it was filled with thirty on 1 December: nine remain, which with Sunday's tablet makes ten. Not one is missing.
            """);
        flat.Examine("The study window", """
            The room is icy. The window is sealed for the winter with paper strips, all unbroken, but its fortochka, the small hinged pane for airing, stands wide open onto the courtyard.
            On the outer sill, the snow has been swept away in one place, the width of a hand.
            """);
        flat.Examine("The wastepaper basket", """
            A crumpled letter on the headed paper of the Korona casino, Novy Arbat, dated 10 December. "Your son Kirill Viktorovich owes this house 180,000 US dollars. As security he has signed over to us his future share of Morozov Press. Payment is due on 31 December. We would prefer a quiet settlement with the family."
            """);
        flat.Examine("The fax tray", """
            One sheet in the tray of the study's fax machine, received on Friday afternoon. Victor has written in the margin.
            """,
            plays: Document(
                Page("Fax from the notary S. M. Rybakov, 19.12.2003, 15:12", """
                    To V. S. Morozov.
                    Dear Victor Sergeyevich, as you asked, the new will is drawn up for your signature on Monday 22 December at eleven o'clock.
                    Until you sign, your will of 1998 stands: your 60 per cent of Morozov Press to your son Kirill, the flat to your wife, 50,000 roubles to Mrs G. I. Frolova.
                    Under the new will, the 60 per cent passes to the Morozov Foundation, chaired by your wife. Your son receives the dacha at Peredelkino and a monthly allowance. The flat and Mrs Frolova's legacy are unchanged.
                    S. M. Rybakov, notary.
                    """),
                Page("In the margin, in Victor's hand", """
                    *Blue ink, pressed hard into the paper.*
                    "Monday, and not a day later. K. has signed his share over to the Korona people against his card debts. Not one kopeck of my life's work goes to a casino."
                    "Told him so on Thursday. Let him hate me."
                    """)));
        flat.Examine("The camcorder tape, 22:06 to 22:09", """
            Kirill's camera lies on the drawing-room shelf; you play the tape on the television, the camera's clock in the corner.
            22:06: Victor comes in with his sheet music, Galina behind him with the cake. Victor, laughing: "Galya has scalded my tongue again. The tea can wait in the study till it cools."
            The picture sways from Victor to Larisa at the piano to Galina. Kirill's voice, close: "Sing, Papa!"
            """);
        var tape = flat.Examine("The camcorder tape, 22:09 to 22:18", """
            At 22:09 the picture jolts once and goes perfectly still, fixed on the piano from the height of the bookshelf. Larisa plays, Victor sings an old romance, Galina claps on the sofa.
            At 22:13 the picture swings again, from one of the three to the next. Kirill's voice, a little out of breath: "Papa, look here!"
            At 22:17 Victor: "My tea is getting cold." He goes out. The cassette runs out at 22:18.
            """);

        var galina = Talk("Galina Frolova, the housekeeper", after: tape);
        galina.Ask("Tell me about his tea.", """
            *A broad woman of sixty in a flowered apron, her eyes red.*
            Galina: At ten he asked for it in the study, as always: a fresh pot, his grandfather's silver holder, three sugars from the bowl, a slice of lemon.
            Galina: I knocked on the study door at four minutes past ten by the kitchen clock.
            """);
        galina.Ask("Did anyone come into the kitchen?", """
            Galina: Nobody. Victor Sergeyevich was in his study and the others were in the drawing room; I could hear Larisa Nikolayevna trying the piano. I poured it and carried it straight down the corridor.
            """);
        galina.Ask("What happened in the study?", """
            Galina: He tasted it in front of me, as he always does, and burnt his tongue. "Wicked woman," he said, "it can wait." He was laughing.
            Galina: Then he went ahead of me with his music, and I followed him with the cake from the kitchen table.
            """);
        galina.Ask("Was the study window open?", """
            Galina: Open? Never in winter. He could not bear a draught. When I took the tea in, the room was as warm as a bathhouse, and the fortochka was shut tight.
            """);
        galina.Deduce(
            blank: "Victor set his tea down in the study and came to the drawing room at 22:06 to sing; he went back for it when the tape says. From 22:06, the glass stood alone for _____ minutes.",
            accepts: Accept.Range(11, 11),
            hint: "The tape shows the minute he came into the drawing room and the minute he went back for his tea.",
            then: "Who went down the corridor in those minutes?",
            answer: """
                Galina: Not me. He made me sit on the sofa and clap like a girl. Larisa Nikolayevna never left the piano.
                Galina: Kirill was behind his camera, by the door. I had my back to him. Who looks at the one holding the camera?
                """);
        galina.Ask("Larisa says you keep a tincture for your knees.", """
            *She fetches a small brown bottle from the kitchen cupboard and sets it down as if it might bite.*
            Galina: Aconite. The label says it: "For rubbing only. POISON. Stall 14." It is full to the neck and the wax is still whole on the cork. I never dared open it.
            """);
        galina.Ask("Who gave you the tincture?", """
            Galina: Kirill Viktorovich, in November. He heard me complain about my knees and brought it from a herbalist at the Sokolniki market.
            Galina: He told me: ten drops, rub it in, and never let it near your mouth.
            """);
        galina.Ask("How were things between Victor and Larisa?", """
            *She glances at the drawing-room door.*
            Galina: She has slept in the guest room since October. A lawyer rang for her last week, one of those who do divorces. She asked me to say nothing.
            Galina: Now I have said it. God forgive me.
            """);

        var courtyard = Search("The courtyard at first light", after: galina);
        courtyard.Examine("The snow under the study window", """
            Sunday, half past eight, minus twenty, the sky still clear. The snow that fell from six to eight last evening lies untouched under a crust of frost.
            Right below the study's open fortochka, on top of the snow, lies a small brown bottle, empty and uncorked: "Aconite. For rubbing only. POISON. Stall 14." Not a flake has fallen on it. It has been wiped clean.
            """);
        courtyard.Examine("Kirill Morozov's car", """
            A dark-blue Volvo under a thin coat of yesterday evening's snow, no tracks round it; Larisa gave you the keys Kirill dropped in the hall.
            In the glove box, a receipt from herb stall 14 at the Sokolniki market, 27 November: "Aconite tincture, 10 ml: 2 bottles, 600 roubles." Beside it, two red chips of the Korona casino.
            """);
        courtyard.Examine("The concierge's book", """
            In a neat hand: "19:30, K. V. Morozov, to flat 41." Then nothing until "23:02, ambulance, to flat 41" and "23:10, ambulance out, V. S. Morozov and son."
            The back door has been locked for the winter since November. Nobody else came in.
            """);
        courtyard.Examine("The laboratory's fax", """
            Kuznetsov brings it out from the police car. Aconitine in the tea dregs and in Victor's blood, far beyond a deadly dose; none in the teapot, the sugar bowl, the cognac or the mushrooms. The same tincture in the empty bottle.
            "Aconite numbs the mouth and tongue within minutes of swallowing, even from a sip. The heart fails within one to two hours."
            """);

        var kirill = Talk("Kirill Morozov, the son", after: courtyard);
        kirill.Ask("Where were you while your father sang?", """
            *Petrovka 38, an interview room, ten in the morning. Kirill has not slept; yesterday's shirt, the collar open, a cigarette burning down in his fingers.*
            Kirill: Behind the camera, where I always am. I film every birthday. Watch the tape: my father alive for the last time. I have not had the heart to watch it.
            """);
        kirill.Deduce(
            blank: "For a while your tape does not sway once: the picture holds still on the piano. For _____ minutes nobody held your camera.",
            accepts: Accept.Range(4, 4),
            hint: "The camera's clock shows when the picture goes still and when it swings again.",
            then: "Where were you while the camera sat on the shelf?",
            answer: """
                *He looks at the ashtray.*
                Kirill: In the bathroom. I had drunk too much of Papa's cognac. Four minutes. Is being sick a crime now?
                """);
        kirill.Ask("Tell me about the bathroom again.", """
            The bathroom has no window. The study has one, and last night it stood open.
            Kirill: I do not follow you.
            *He rubs his eyes with both hands.*
            Kirill: I never set foot in the study. Ask Galina. Ask anyone.
            """);
        kirill.Ask("Why did you buy Galina's tincture?", """
            Kirill: Because her knees are bad and my father paid her a pittance for twenty years. An old woman at Sokolniki swears by it. That is kindness, not a crime.
            """);
        kirill.Ask("The receipt in your car is for two bottles.", """
            Kirill: Is it? Then the other one is at home in my bathroom cabinet, unopened. I forgot I had it. Send someone to look, if it pleases you.
            """);
        kirill.Ask("Where is the second bottle now?", """
            And Kuznetsov has just rung from your flat: there is no bottle in your bathroom cabinet.
            *For a long moment he says nothing.*
            Kirill: Then somebody took it from my flat. Or Galina bought another. Anybody can buy anything at Sokolniki.
            """);
        kirill.Ask("What did you owe the Korona casino?", """
            Kirill: So my father wrote it down for you. He told me too, on Thursday, down the telephone: Monday, the notary, not a single share.
            *He stubs the cigarette out half-smoked.*
            Kirill: The Korona people do not wait for Mondays. I want a lawyer. I am saying nothing more.
            """);
    }
}
