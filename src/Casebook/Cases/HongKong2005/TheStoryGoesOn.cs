using Casebook.Cases.Writing;

namespace Casebook.Cases.HongKong2005;

// Solution: Edmund Chan Wing-kei, 41, shipping manager of Pak Hok Holdings (Lockhart Road, Wan Chai), moved the money
// that the boxes earn back to Volkov. In February 2004 he had a shell made, Kestrel Marine Services Ltd (registered on
// 16 Feb 2004 at Golden Year Secretarial Services, Bonham Strand, Sheung Wan; a nominee director; account at Cheung Hing
// Bank, Des Voeux Road Central, opened 23 Feb 2004, contact number 2573 8164, his direct line), on paper calling itself
// "agents of the Kestrel Line", the carrier of the Hamburg to Hong Kong leg. After each Baltic Line lot of twelve boxes
// he billed Pak Hok demurrage at Kwai Chung, 1,250 US dollars a box a day, for days the boxes never waited, and stamped
// each bill "Held as billed. Checked against the terminal's yard log. E. Chan." Pak Hok's freight account paid; a day
// later Kestrel Marine sent the same sum, on instructions faxed from Pak Hok's fax 2573 8169 by his door, to Severny
// Trade House LLC, Moscow, whose director is Bastion's deputy for finance and which passed each sum on to Bastion the
// same day as "security of cargo in transit".
// The figures: August lot landed Mon 9 Aug, out Thu 12 Aug; billed 28 days to 6 Sep (KMS 041, 7 Sep): 420,000, paid
// 9 Sep, sent on 10 Sep. September lot 17 Sep to 20 Sep; billed 30 days to 17 Oct (KMS 042, 18 Oct): 450,000, paid
// 20 Oct, sent 21 Oct. October lot 29 Oct to 1 Nov; billed 32 days to 30 Nov (KMS 043, 1 Dec): 480,000, paid 2 Dec,
// sent 3 Dec. December lot 10 Dec to 13 Dec; billed 35 days to 14 Jan (KMS 044, 17 Jan): 525,000, paid 19 Jan, sent
// 20 Jan. February lot (the Marisa Bay) landed Wed 2 Feb, eleven boxes out Mon 7 Feb, the twelfth held by the police;
// billed twelve boxes, 30 days to 4 Mar (KMS 045, 7 Mar): 450,000, paid 9 Mar; the bank held its remittance on Thursday
// 10 March and reported on the 11th (on the 15th it added that no papers had come). Billed 2,325,000; reached Moscow
// 1,875,000 (four sums). The line's true tariff: seven free days, then 150 and 300 HK dollars a day, billed only by Kestrel Line Agency on its own paper; every lot
// left in three to five days and owed nothing. The true freight, 17,400 US dollars a lot, is paid collect to Kinsella
// Marchbank in London on its advices.
// Who lies: Mrs Wong Suk-yee, 63, chief accountant for thirty-one years, tells Kwok's officers and you that she
// approved every bill herself with her own chop. She flew to Vancouver on 6 January (her daughter, Chan's wife, lives
// there with their two sons) and came back on 31 January, having left the chop's key with Chan on 5 January (the clerk
// Cecilia Mok saw it); the January bill counts days to 14 January, so it did not exist before she flew, and the initials
// on its voucher are in another hand. She lies to shield her son-in-law, whom she found the job in 1998 (the staff
// list: engaged on the word of W.S.Y., his wife Chan Wong Mei-ling in Vancouver). She covers for him after the fact;
// she was no accomplice and took nothing (her chop is her only line on Mak's scheme). Faced with the leave book she
// claims she chopped the January bill on the 5th, which its own dates rule out; faced with the initials she takes the
// blame and says no more. The player joins the lie to its motive.
// False trails: Mrs Wong (her chop on every voucher; her "confession"; Kwok's advice to begin and end with her); the
// clerk Cecilia Mok (she typed the vouchers and took them to the bank, but queried the rate on the December voucher and
// Chan overruled her in red ink); the line's agent Shum Ka-fai (the bills say "agents of the Kestrel Line", but the
// tariff and the bank show his firm never billed or received any of it); customs holds (Mrs Wong's excuse), which the
// yard's dates rule out; freight paid twice (the Kinsella lines beside the Kestrel ones). Chan flew to Hamburg on
// Saturday 12 March, the day after the bank rang his line; he never speaks in the case.
// Verdict: who moved it (the stamp on every bill; Cecilia's query overruled by E.C.; the bank's call to 2573 8164, his
// line; the fee cheques on Chan Wing-kei's own account; the key in his hands in January); how (the yard's days against
// the billed days; the tariff's free week and its rates; Shum); where the money that left Hong Kong ended (the bank's
// report; Kuznetsov's fax; Baltic Line Forwarding only ever received Bastion's money, the 3,100,000 of June 2004); who
// lies (Cecilia's account of the key; the January dates against her "on the fifth"; the rounder initials); how much
// (the first four sums of the bank's list, added by the player; the fifth held by the bank; the four dates on
// Severny's statement by Kuznetsov; 3,100,000 is the older sum Moscow sent to St Petersburg, not money that came in).
// The thread: the money the boxes make comes back to Volkov through Pak Hok's shipping accounts; a quiet man from
// Guangdong who called himself Mr Ri paid the shell's courier to Severny (Mak: the white paper fan's name, left open
// for the chapter); Kwok, in hindsight, would have closed it on an old woman.

/// <summary>Hong Kong, March 2005: the white crane's freight account, read bill by bill, pays Moscow.</summary>
public sealed class TheStoryGoesOn : Case<TheStoryGoesOn>, ICaseSetUp
{
    public static void SetUp() => Fix(
        difficulty: "MASTER",
        intro: "A bank in Central holds a transfer to Moscow, and Pak Hok Holdings' freight account begins to say where the boxes' money goes.",
        hints:
        [
            "Set the days on each Kestrel Marine bill beside the days the yard gives for each lot.",
            "The line's own agents bill demurrage on their own paper, in Hong Kong dollars, after a free week. Whose stamp vouches for the bills?",
            "The bank rang the number on Kestrel Marine's mandate. Whose direct line is 2573 8164, and whose account paid the secretaries' fees?",
            "Mrs Wong says she approved every bill herself. Where was she when the January bill was paid, and who held her key?",
            "Chan billed demurrage the boxes never owed; four sums reached Bastion through Severny and the bank held the fifth; Mrs Wong lies to shield her son-in-law.",
        ],
        Question("Who moved the money out of Pak Hok?",
            "Wong Suk-yee", Right("Edmund Chan"), "Cecilia Mok", "Shum Ka-fai"),
        Question("How did the money leave the firm?",
            "As freight paid twice over", Right("As demurrage never owed"), "As customs fines on the boxes",
            "As fees to a company secretary"),
        Question("Where did the money that left Hong Kong end?",
            "With Kestrel Marine Services", Right("With Bastion in Moscow"), "With Kinsella Marchbank",
            "With Baltic Line Forwarding"),
        Question("Who lied to you to protect another?",
            "Cecilia Mok", "Edmund Chan", Right("Wong Suk-yee"), "Shum Ka-fai"),
        Question("How much of it reached Moscow?",
            "450 thousand dollars", Right("1.875 million dollars"), "2.325 million dollars", "3.1 million dollars"));

    protected override void Write()
    {
        Opening(
            Page("The consulate, Wednesday 16 March 2005", """
                *Six days after the shots on Gloucester Road, when a pillion rider fired twice into the car Mak was driving you in. There is new glass in the car, a constable at the gate, and Captain Sorokina, your chief from Moscow, at the table.*
                *Chief Inspector Kwok lays a thin file on the table, stamped by the Joint Financial Intelligence Unit.*
                Kwok: Cheung Hing Bank, in Central. Last Thursday it held a transfer of 450,000 US dollars to Moscow, from a shipping agency with no ships, no staff and no telephone of its own.
                Kwok: Every dollar that agency ever had came from one customer. Pak Hok Holdings.
                """),
            Page("Arsenal Street", """
                *An hour later, at Police Headquarters, a box of Pak Hok's vouchers sits on Kwok's floor.*
                Kwok: By warrant. Each carries the chop of Mrs Wong Suk-yee, thirty-one years chief accountant to Uncle Fung, the old man of the white crane. She says she approved them all herself. Pak Hok's shipping manager flew to Hamburg on the 12th.
                Kwok: I would begin with her and end with her.
                Captain Sorokina: Somebody shot at us for those boxes, and somebody is paid for them. Kuznetsov can ask in Moscow what Volkov's firm, Bastion, took in.
                Mak: Papers shoot nobody. But they say who pays the ones who do.
                """));

        // The bank: what it saw go in and out, and the telephone call it made.
        var bank = Search("Cheung Hing Bank, Des Voeux Road");
        var report = bank.Read("The bank's report", Document(
            Page("Cheung Hing Bank, report of 11 March 2005, with a note of 15 March", """
                A suspicious transaction report from Cheung Hing Bank, Des Voeux Road Central, to the Joint Financial Intelligence Unit.
                The customer is Kestrel Marine Services Ltd, Bonham Strand, Sheung Wan, whose account was opened on 23 February 2004.
                Five times since September the freight account of Pak Hok Holdings, at this branch, has paid Kestrel Marine a sum for demurrage at Kwai Chung. Each time, a day later, Kestrel Marine instructed the same sum to the dollar to Severny Trade House LLC, Moscow.
                The fifth, instructed on Thursday 10 March, is held by the bank.
                """),
            Page("The two accounts, in US dollars", """
                Paid by Pak Hok's freight account to Kestrel Marine, for demurrage: 420,000 on 9 Sep; 450,000 on 20 Oct; 480,000 on 2 Dec; 525,000 on 19 Jan; 450,000 on 9 Mar.
                Sent on by Kestrel Marine to Severny Trade House, Moscow: each of those sums, to the dollar, the day after it came in, but for the one the bank holds.
                Paid into Kestrel Marine by anyone else: nothing. Paid out by it for rent, wages or telephone: nothing.
                Paid by Pak Hok's freight account to Kinsella Marchbank Ltd, London, freight from Hamburg: 17,400 a lot, five times.
                """),
            Page("The bank's telephone note", """
                Friday 11 March, 10:15. The compliance officer rang the contact number on Kestrel Marine's mandate, 2573 8164.
                A man answered in English, said he was the line's agent, and promised papers by Monday.
                On Tuesday 15 March the officer added a line. No papers have come, and the number rings unanswered.
                All five instructions to send money to Moscow came to the bank by fax, from 2573 8169.
                """)));

        // The real agents of the line, and what they bill.
        var agency = Search("Kestrel Line Agency, Connaught Road", after: report);
        agency.Examine("The line's agent", """
            *Wednesday afternoon. A glass office on Connaught Road, model ships along the wall.*
            Shum Ka-fai: We have been the Kestrel Line's agents here since 1991. Our ships carry Baltic Line Forwarding's boxes from Hamburg on Kinsella Marchbank's through papers, and Pak Hok pays the freight to Kinsella, in London.
            Shum Ka-fai: We bill only demurrage, and we have never billed Pak Hok a cent. Kestrel Marine is nothing to us. Somebody has borrowed our bird.
            """);
        var tariff = agency.Read("The line's tariff", Document(
            Page("Kestrel Line, import tariff at Kwai Chung, 2004 to 2005", """
                Free time at the terminal for an import box is seven days from discharge.
                Demurrage on a twenty-foot box runs from day 8 to day 14 at 150 HK dollars a day, and from day 15 at 300 HK dollars a day.
                Demurrage is billed by Kestrel Line Agency (HK) Ltd alone, on its own paper, in Hong Kong dollars, and paid into its account on Queen's Road Central.
                Freight from Hamburg is billed by the agents who issue the through papers, never by this agency.
                """)));

        // The terminal: how long each Baltic lot really stood.
        var yard = Search("The yard office at Kwai Chung", after: report);
        var days = Token(200, "the days at the terminal");
        yard.Scheme(Document(
            Drawing("The yard's scheme, five lots at Kwai Chung", """
                Drawn by Mak on Wednesday night from the yard's printout: five Baltic Line lots of twelve boxes, for Pak Hok.
                The August lot landed on Mon 9 Aug and left the gate on Thu 12 Aug.
                The September lot landed on Fri 17 Sep and left on Mon 20 Sep.
                The October lot landed on Fri 29 Oct and left on Mon 1 Nov.
                The December lot landed on Fri 10 Dec and left on Mon 13 Dec.
                The February lot landed on Wed 2 Feb; eleven boxes left on Mon 7 Feb. The police hold the twelfth, where the tally clerk was found.
                The night yard supervisor, Szeto Man-kit, marked each lot first out; Pak Hok paid him for it.
                """,
                [
                    Place("Hamburg"), Place("Berth"), Place("Block 4C"), Place("Kwai Chung gate"), Place("Yuen Long godown"),
                    Person("Szeto Man-kit"),
                ],
                Line("Hamburg", "Berth", "Kestrel Line ships"),
                Line("Berth", "Block 4C", "the same night"),
                Line("Szeto Man-kit", "Block 4C", "first out, every lot"),
                Line("Block 4C", "Kwai Chung gate", "three to five days"),
                Line("Kwai Chung gate", "Yuen Long godown", "Pak Hok's lorries"))).Recording(days));

        // The firm: the bills, the vouchers, and the clerk who typed them.
        var firm = Search("Pak Hok Holdings, Lockhart Road", after: [tariff, days]);
        firm.Read("The Kestrel Marine bills", Document(
            Page("Kestrel Marine Services, bills to Pak Hok", """
                Each bill is on headed paper, "agents of the Kestrel Line", Bonham Strand, and charges demurrage at Kwai Chung at 1,250 US dollars a box a day.
                KMS 041, 7 Sep 2004. The August lot, twelve boxes held 28 days, 9 Aug to 6 Sep. 420,000.
                KMS 042, 18 Oct 2004. The September lot, twelve boxes held 30 days, 17 Sep to 17 Oct. 450,000.
                KMS 043, 1 Dec 2004. The October lot, twelve boxes held 32 days, 29 Oct to 30 Nov. 480,000.
                KMS 044, 17 Jan 2005. The December lot, twelve boxes held 35 days, 10 Dec to 14 Jan. 525,000.
                """),
            Page("The last bill, and the stamp", """
                KMS 045, 7 Mar 2005. The February lot, twelve boxes held 30 days, 2 Feb to 4 Mar. 450,000.
                Across every one of the five, in the same blue ink, the stamp of Pak Hok's shipping department: "Held as billed. Checked against the terminal's yard log."
                Signed beneath, each time, by E. Chan, shipping manager.
                """)));
        firm.Read("The payment vouchers", Document(
            Page("Freight account, payment vouchers", """
                Each voucher is typed by C. Mok, accounts clerk, and approved with the round red chop of the chief accountant, Wong Suk-yee, her initials W.S.Y. beside it.
                PV 9-014, 9 Sep 2004, to Kestrel Marine Services, 420,000 US dollars.
                PV 10-022, 20 Oct 2004, the same, 450,000.
                PV 12-003, 2 Dec 2004, the same, 480,000.
                PV 1-019, 19 Jan 2005, the same, 525,000.
                PV 3-006, 9 Mar 2005, the same, 450,000.
                """),
            Page("In the margins", """
                On PV 12-003, in pencil, "Rate? The Kestrel Line tariff is 150 HK dollars a day, after seven free days. C.M."
                Beneath it, in red ink, "Agreed with the line. Pay. E.C."
                On PV 1-019 the initials W.S.Y. are rounder and larger than on the other four, and the W is made in one stroke, not two.
                """)));
        var office = firm.Examine("The accounts office", """
            *Thursday, the accounts office.*
            Cecilia Mok: Mrs Wong keeps the chop locked, the key round her neck. On her leave Mr Chan keeps it. She gave it to him on 5 January, in front of me, flew to her daughter in Vancouver next day, and came back on the 31st.
            *The staff list: Edmund Chan Wing-kei, shipping manager since 1998, engaged on the word of W.S.Y., direct line 2573 8164, wife Chan Wong Mei-ling, Vancouver. The fax by his door is 2573 8169.*
            """);

        // The night's papers: the shell's file, Moscow's answer, and Mak's drawing of it all.
        var papers = Search("Papers at the consulate", after: office);
        papers.Read("Kestrel Marine's company file", Document(
            Page("The Companies Registry", """
                Kestrel Marine Services Ltd was incorporated on 16 February 2004, with its registered office at Golden Year Secretarial Services, Bonham Strand, Sheung Wan.
                Its one director and one shareholder is a nominee the secretaries supply. It names shipping agency as its business. It has no premises and no staff.
                """),
            Page("The secretaries' day book", """
                The yearly fee of 6,800 HK dollars was paid on 16 Feb 2004 and on 15 Feb 2005, each time by cheque on the personal account of Chan Wing-kei at Cheung Hing Bank.
                Five hundred sheets of headed paper, "agents of the Kestrel Line", ordered by telephone in March 2004 by a Mr Chan.
                In May 2004 a courier's bill, for a packet to Severny Trade House in Moscow, was paid in cash by a quiet man from Guangdong, who gave his name as Mr Ri.
                """)));
        var fax = papers.Read("Kuznetsov's fax from Moscow", Document(
            Page("From Sergeant Kuznetsov, Friday 18 March 2005", """
                Severny Trade House LLC was registered in May 2003 at the same address as Bastion's offices. Its general director is Bastion's deputy for finance.
                Severny's statement, by way of the tax police, shows money from Kestrel Marine Services, Hong Kong, on four days only: 10 Sep, 21 Oct, 3 Dec and 20 Jan.
                Each sum went on to Bastion's own account the same day, booked as "security of cargo in transit".
                The one larger sum on Bastion's statements since last spring went the other way: 3,100,000 dollars to Baltic Line Forwarding, St Petersburg, on 14 June 2004, the week we came up on the night train.
                """)));
        papers.Scheme(Document(
            Drawing("The money's scheme, who pays whom", """
                Drawn by Mak on Friday night from the bank's report, the bills, the vouchers, the company file and the fax from Moscow.
                At the edge of the sheet he has written one more name, with no line to it: Ri.
                Mak: Ri is the name the white crane's white paper fan goes by, the man who keeps its books. A courier is small money for him. He stays off the sheet until he pays for something bigger.
                """,
                [
                    Place("Pak Hok Holdings"), Place("Kinsella Marchbank"), Place("Kestrel Marine"), Place("Severny Trade House"),
                    Place("Bastion"), Place("Cheung Hing Bank"), Person("Edmund Chan"), Person("Wong Suk-yee"),
                ],
                Line("Pak Hok Holdings", "Kinsella Marchbank", "freight, 17,400 a lot"),
                Line("Pak Hok Holdings", "Kestrel Marine", "five demurrage bills"),
                Line("Kestrel Marine", "Severny Trade House", "the same sum next day"),
                Line("Severny Trade House", "Bastion", "the same day"),
                Line("Cheung Hing Bank", "Kestrel Marine", "fifth sum held"),
                Line("Edmund Chan", "Kestrel Marine", "fee cheques"),
                Line("Wong Suk-yee", "Pak Hok Holdings", "her chop"))));

        // The chief accountant, who says the old woman did it.
        var wong = Talk("Wong Suk-yee, chief accountant", after: fax);
        wong.Ask("Who approved the five payments to Kestrel Marine?", """
            *Friday afternoon at Lockhart Road. A small woman in a grey cardigan, an abacus beside the adding machine on her desk, and a key on a cord round her neck.*
            Mrs Wong: I did. Thirty-one years I have kept these books, and nothing over fifty thousand leaves them without my chop. I put it there myself, every time, at this desk.
            """);
        wong.Ask("Did you check the days on the bills?", """
            Mrs Wong: Mr Chan checks the yard; I check the sums are added right, and they are. The boxes waited for customs, and the line charges what it charges.
            *Mak writes "customs" in his notebook and underlines it twice. She squares the vouchers on her blotter.*
            """);
        wong.Ask("The leave book has you in Vancouver from 6 to 31 January.", """
            *She does not look at the book.*
            Mrs Wong: My second grandson was born. The January bill came in before I flew, and I chopped it on the fifth with the rest of the month's. Mr Chan had only to send it to the bank.
            """);
        wong.Ask("The initials on PV 1-019 are not in your hand.", """
            *She looks at the W for a long while. Then she unties the cord from her neck and lays the key on the vouchers.*
            Mrs Wong: I never took a dollar from this firm that was not my wage. Every chop in it is mine, and so is the blame. Write that the old woman did it.
            """);
    }
}
